using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace TestingHelpers;

/// <summary>For test scenes: a button that forces a save.</summary>
public sealed class TestSaveToServerButton : Component
{
    public Button buttonSave = null!;

    protected override void OnWake() => buttonSave.Clicked.AddListener(() => DependencyManager.Get<SaveDataManager>()!.ForceInvokeSave());
}
