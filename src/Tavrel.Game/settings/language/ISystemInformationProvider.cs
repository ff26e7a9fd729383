using System.Globalization;

namespace Tavrel.Languages;

/// <summary>What the choice of a first language needs to know of the machine.</summary>
public interface ISystemInformationProvider
{
    /// <summary>An English word without a region, such as "German".</summary>
    string SystemLanguageName { get; }
}

/// <inheritdoc/>
public sealed class SystemInformationProvider : ISystemInformationProvider
{
    public string SystemLanguageName => CultureInfo.GetCultureInfo(Platform.SystemCulture.TwoLetterISOLanguageName).EnglishName;
}
