/*
 * Resolves the authentication service at construction and ends when its user data request ends; a
 * login must come before it.
 */
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.Startup.Models;
using Tavrel.Managers;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Fetches the user who has logged in.</summary>
public sealed class ProfileStartupLoader(float weight) : StartupLoader(weight)
{
    private readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();

    protected override Task Load() => authenticationService.LoadUserData();
}
