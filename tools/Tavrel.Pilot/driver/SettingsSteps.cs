using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>The steps through the settings and the two editors, as a player takes them.</summary>
public static class SettingsSteps
{
    extension(GameDriver game)
    {
        /// <summary>From the lobby to the settings, on the tab with that key.</summary>
        public void OpenSettings(string tab = "LOC_SET_TAB_MOUSE")
        {
            game.Click(game.WaitFor<MainScreen>().Node.Tree().First(node => node.Name == "Settings"));
            game.Click(tab);
        }

        /// <summary>The control on the first visible settings line whose caption has that key.</summary>
        public T Setting<T>(string caption) where T : class =>
            Node.FindAll<LocalizedTextComponent>().Where(label => label.Text == caption)
                .Select(label => label.Node.Parent!.Parent!).FirstOrDefault(line => line.Get<RowLayout>() is not null)?.GetInChildren<T>()
            ?? throw new PilotException($"No setting {caption} is showing.");

        /// <summary>Types a slider's value.</summary>
        public void Enter(string caption, string value)
        {
            game.Fill(game.Setting<TextField>(caption), value);
            game.Press(Key.Enter);
        }

        /// <summary>Opens a line's popup and picks an option.</summary>
        public void Choose(string caption, string option)
        {
            game.Click(game.Setting<SelectionPopupButton>(caption));
            game.Click(option, game.WaitFor<SelectionPopup>().Node);
        }

        /// <summary>On the general tab: asks for the account's deletion, and confirms it.</summary>
        public void DeleteAccount()
        {
            game.Click(game.Setting<Button>("LOC_SET_ACCOUNT_DELETE"));
            var word = LocalizationUtility.Localize("LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_USERINPUT");
            game.Fill(game.WaitFor<DeleteAccountPopup>().Node.GetInChildren<TextField>()!, word.ToLowerInvariant());
            game.Click("LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_CONFIRMBUTTON");
        }

        /// <summary>In the recoil popup: drags the first point, and adds the others, to these cells.</summary>
        public void DrawPattern(params Vector2[] cells)
        {
            foreach (var (index, cell) in cells.Index())
            {
                if (index > 0)
                    game.Click("LOC_RECOIL_ADD_POINT");
                var point = game.WaitFor<RecoilPatternPoint>().Node;
                var origin = game.Hover(point);
                game.Drag(origin, origin + cell * RecoilPatternPoint.CellSize * point.GetInParents<Canvas>()!.ScaleFactor);
            }
        }
    }
}
