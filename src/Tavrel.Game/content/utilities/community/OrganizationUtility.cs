using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The teams and companies behind authors and coaches.</summary>
public sealed class OrganizationUtility(bool waitForCompletion)
    : ContentUtility<Organization>(waitForCompletion, "Organizations", "Organization")
{
    public static Task<List<Organization>> AllOrganizations() => Models.WhenLoaded();
}
