/*
 * Keeps a single string preference as the mark of a passed tutorial; the key doubles as the value,
 * so a missing or different value reads as not passed.
 */
namespace Tavrel.Tutorial;

/// <summary>Remembers the tutorial for the device, not for an account.</summary>
public sealed class TutorialService : ITutorialService
{
    public const string TUTORIAL_PASSED_PREF_KEY = "TUTORIAL_PASSED";

    public bool IsTutorialComplete => PlayerPreferencesExtended.GetString(TUTORIAL_PASSED_PREF_KEY) == TUTORIAL_PASSED_PREF_KEY;

    public void CompleteTutorial()
    {
        PlayerPreferencesExtended.SetString(TUTORIAL_PASSED_PREF_KEY, TUTORIAL_PASSED_PREF_KEY);
        PlayerPreferencesExtended.Store();
    }
}
