using Newtonsoft.Json;
using Quillbrook.Utilities;
using Tavrel.GraphQL;
using Tavrel.Utilities;

namespace Tavrel.Profile;

/// <summary>Reads the server's profile records, any part of which may be missing.</summary>
internal static class ProfileReading
{
    extension(TavrelProfile? profile)
    {
        public float OverallScore => (float)(profile?.ranking?.skill ?? 0);

        public string? IconId => LegacyIdConversionUtility.ConvertLegacyId(profile?.mobileProfile?.icon);

        /// <summary>In the form in which a leaderboard's rows carry it.</summary>
        public string? UserId => IDFormatter.GetFormattedId(profile?.user?.id);
    }

    /// <summary>A deep copy of a record, as one of its subclasses.</summary>
    public static T CopyAs<T>(object record) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(record))!;
}
