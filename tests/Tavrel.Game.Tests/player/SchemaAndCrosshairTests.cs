/*
 * Drives the control schema screens and the crosshair page through clicks, drags and typed values,
 * then compares what the managers and the drawn crosshair hold. Neither page is reached through
 * the menus: Host shows its template as a view of its own and returns the component. The schema
 * test restarts the game before its final checks, so those read saved data and not what the screen
 * still held.
 */
using Quillbrook.ControlSchemas;
using Tavrel.AimAssist.Settings;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;
using static Tavrel.Tests.Controls.PlayerSteps;
using SchemaRow = Tavrel.AimAssist.Settings.ControlSchemaButton;

namespace Tavrel.Tests.Controls;

public sealed class SchemaAndCrosshairTests
{
    [Fact]
    public void Options_and_layouts_are_saved_to_their_own_schema_and_outlast_a_restart()
    {
        using var game = TestGame.InLobby();
        Schemas.SelectSchema("PubgControlSchema");
        Host(GameSettingsWindow.Template);
        game.Step(3);

        // The row at index 3 opens the options that end up in AssistedFire, while the PUBG schema
        // stays the selected one. An option written to the current schema would therefore land in
        // the wrong place.
        game.Click("LOC_SCHEMA_CUSTOMIZE", Node.FindAll<SchemaRow>()[3].Node);
        game.Click(game.WaitFor<CallOfDutySettingsView>().Node.GetInChildren<Toggle>()!);
        game.Click("LOC_SCHEMA_ONE_TAP");
        Assert.Equal("PubgControlSchema", Schemas.CurrentControlSchema.id);

        game.Click("LOC_SCHEMA_EDIT_LAYOUT");
        var reload = game.WaitFor<ControlSchemaButtonEditable>(button => button.id == "reload");
        // The position is noted before the drag because the later checks measure from it.
        var (before, grip) = (reload.position, game.Hover(reload.Node));
        game.Drag(grip, grip + new Vector2(-200, 100));
        game.Restart();
        game.EnterLobby();

        Assert.True(Schemas.GetControlSchema(AssistedFire)!.IsOneTapADS);
        // The drag is made in screen steps, so the saved position may be up to 40 units from the
        // exact offset of (-200, 100).
        Assert.InRange(
            Vector2.Distance(before + new Vector2(-200, 100), Schemas.CurrentControlSchema.GetButton("reload")!.position), 0, 40);
        // The default layout must keep its old position, which shows that the edit went to a
        // separate schema.
        Assert.Equal(before, Schemas.DefaultSchemas[1].GetButton("reload")!.position);
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_crosshair_follows_its_page_at_once_and_the_reset_brings_both_back()
    {
        using var game = TestGame.InLobby();
        var window = Host(CrosshairWindow.Template);
        var (options, arm) = (game.WaitFor<CrossMenuOptions>(), game.WaitFor<CrosshairCross>().crosshairImages[0]);
        var picker = game.WaitFor<HSVColor>();

        game.Fill(options.opacity.input!, "60");
        game.Press(Key.Enter);
        picker.sSlider.Value = 100;
        game.Click(game.WaitFor<DotMenuOptions>().elementEnabled);
        window.SetStoredSettings();
        // Full saturation turns the white cross red, and the typed 60 becomes an alpha of 0.6.
        Assert.Equal(Color.Red.WithAlpha(0.6f), arm.Color);
        Assert.NotNull(game.Find<CrosshairDot>());

        window.ResetToDefaults();
        Assert.Equal((Color.White, 100, 0), (arm.Color, options.opacity.Value, picker.sSlider.Value));
        Assert.Null(game.Find<CrosshairDot>());
    }

    private static T Host<T>(Template<T> tab) where T : Component, new()
    {
        DependencyManager.Get<Quillbrook.UI.ViewManager>().Show(new Template<Quillbrook.UI.View>(_ => Kit.Screen(tab.BuildNode())));
        return Node.FindFirst<T>()!;
    }
}
