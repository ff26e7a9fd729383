/*
 * Builds the drill panel's controls in code and fills the fields that the rest of the class reads.
 * A template runs Build on a new panel; Build creates the controls through out parameters, then
 * wires their events to the class's handlers. The two templates differ only in whether the play
 * button is shown. No drill is known at this point; Setup supplies one later.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Tasks;

namespace Tavrel.UI;

public sealed partial class TaskInfoPanel
{
    public static Template<TaskInfoPanel> Template { get; } = new(panel => panel.Build(showsPlay: true));

    /// <summary>For a screen that has a play button of its own.</summary>
    public static Template<TaskInfoPanel> ReadOnlyTemplate { get; } = new(panel => panel.Build(showsPlay: false));

    /// <summary>A screen's side column: a hint, which the panel covers once it is activated.</summary>
    public static RectNode Place(Template<TaskInfoPanel> template, out TaskInfoPanel panel) =>
        Kit.Stack(Kit.Card(Kit.Empty("LOC_TRAINING_PICK", MaterialIconKind.Target)), template.Embed(out panel).Inactive())
            .Width(Sizes.SidePanel);

    private RectNode Build(bool showsPlay)
    {
        // Overrides the field's initial value of 1 for panels built from either template.
        closePanelDelay = Motion.Quick;
        var root = Kit.Card(
            TaskPreview.Create(out preview, Corners.Top).MinHeight(Sizes.Thumbnail).UpToHeight(Sizes.Preview)
                .Holding(Kit.IconButton(MaterialIconKind.Close).Named("Close").Square(Sizes.Chip).OnClick(ClosePanel)
                    .Pin(Alignment.TopRight, Space.Medium, Space.Medium)),
            Kit.Column(
                    Kit.Lines(
                        Kit.Row(Kit.Label(out title, TextStyle.Heading).Grow(), FavoriteButton()),
                        Kit.Label(out description, TextStyle.Muted)),
                    Kit.Section("LOC_TRAINING_DIFFICULTY", Difficulties()),
                    Kit.Section("LOC_TRAINING_WEAPON", Kit.Dropdown(out selectWeaponDropdown)),
                    Kit.Row(Kit.Text("LOC_TRAINING_RANKED").Grow(), Kit.Switch(out ratedToggle)).As(out ratedOption),
                    Kit.Spacer(),
                    Kit.Button(out playTaskButton, "LOC_PLAY", Tone.Accent, MaterialIconKind.Play).Height(Sizes.TallControl)
                        .OnClick(StartGame))
                .Padding(new Insets(Space.Large, Space.Medium, Space.Large, Space.Large)).Grow());

        // The button is created for the read-only form too, because Setup sets its Interactable
        // without a null check.
        playTaskButton.Node.SetActive(showsPlay);
        // Setup changes this switch and the weapon dropdown silently, so where it needs the effect
        // of these handlers it has to call them itself.
        ratedToggle.ValueChanged.Wire(SetRated);
        selectWeaponDropdown.ValueChanged.Wire(SelectWeapon);
        selectWeaponDropdown.Node.Add(new DropdownScrollHandler { dropdown = selectWeaponDropdown, scroll = selectWeaponDropdown.List });
        return root;
    }

    /// <summary>
    /// The gold star follows the animator's isFavorite flag, which UpdateFavoriteIcon sets under
    /// the same name. The field is assigned inside Holding's argument, before With reads it, so the
    /// order of the chain matters.
    /// </summary>
    private RectNode FavoriteButton() =>
        Kit.IconButton(MaterialIconKind.StarOutline, Tone.Quiet).Named("Favourite").Square(Sizes.Chip).OnClick(ToggleTaskFavorite)
            .Holding(Kit.Icon(MaterialIconKind.Star, Palette.Gold).ShownWhen(favoriteIndicatorAnimator = new(), "isFavorite"))
            .With(favoriteIndicatorAnimator);

    private RectNode Difficulties()
    {
        var row = Kit.Segments([.. TaskSettings.difficulties.Select(key => Kit.Segment(key))]).Grouped(out difficultyOptions);
        difficultyOptions.autoSelect = false;
        // The position of a key in TaskSettings.difficulties becomes its TaskDifficulty, so the
        // third segment stands for the value 2. Both orders must agree, or a segment's label would
        // name another difficulty than the one it selects.
        difficultyButtons.AddRange(
            difficultyOptions.elements.Select((element, index) => new DifficultyButton((TaskDifficulty)index, element.toggle)));
        return row;
    }
}
