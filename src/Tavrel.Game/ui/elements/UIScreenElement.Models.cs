/*
 * Takes any object as the element's Context and shows it by its kind. The Context setter stores
 * the object and hands it to the typed property that matches its runtime type; that property
 * stores it again, marks it as the context through Keep and calls the Initialize overload for its
 * type. Most overloads start from InitializeStandard and then add what is special to the kind.
 * ScreenElementData outlives later models, because InitializeButtons reads it each time to give
 * them its buttons.
 */
using Tavrel.Models;
using Character = Tavrel.Models.Character;
using Playlist = Tavrel.Models.Playlist;
using Rank = Tavrel.Models.Rank;
using Reward = Tavrel.Models.Reward;
using Skill = Tavrel.Models.Skill;

namespace Tavrel.Bindings;

// Showing a content model by its kind. Writing a typed property keeps the model as the context; Initialize only shows it.
public partial class UIScreenElement
{
    private object? context;

    /// <summary>The last model given. Anything that is no titled model is kept without being shown.</summary>
    public virtual object? Context
    {
        get => context;
        set
        {
            // The first matching case wins, so TitledStandard must stay last: it also matches
            // specific models such as Video. Null matches no case, which makes the context null
            // and leaves the view as it is.
            switch (context = value)
            {
                case ScreenElement model: ScreenElementData = model; break;
                case Video model: Video = model; break;
                case CoreTask model: CoreTask = model; break;
                case Reward model: Reward = model; break;
                case ForgeloomTask model: ForgeloomTask = model; break;
                case CarouselItem model: CarouselItem = model; break;
                case TaskCourse model: TaskCourse = model; break;
                case Event model: Event = model; break;
                case TavrelRank model: TavrelRank = model; break;
                case Skill model: Skill = model; break;
                case Insight model: Insight = model; break;
                case TallyforgeCoach model: TallyforgeCoach = model; break;
                case TaskStatistic model: TaskStatistic = model; break;
                case WorkshopItemElement model: WorkshopItem = model; break;
                case Playlist model: Playlist = model; break;
                case PlaylistTask model: PlaylistTaskItem = model; break;
                case TitledStandard model: UnknownTitled = model; break;
            }
        }
    }

    /// <summary>The element's own description, whose buttons serve for every model that it shows afterwards.</summary>
    public ScreenElement? ScreenElementData
    {
        get;
        set
        {
            // Writes the field and not Context, whose setter would come back here. Null drops the
            // description, after which InitializeButtons does nothing, but what is shown stays.
            context = field = value;
            if (value is not null)
                Initialize(value);
        }
    }

    /// <summary>
    /// In each of these setters the declared type picks the Initialize overload at compile time,
    /// and a type without its own falls back to a base type's. The other typed properties keep
    /// their old models: after a Reward and then a Video, Reward still returns the first, while
    /// Context is the video.
    /// </summary>
    public TaskCourse? TaskCourse { get; set => Initialize(Keep(field = value)); }
    public CoreTask? CoreTask { get; set => Initialize(Keep(field = value)); }
    public Reward? Reward { get; set => Initialize(Keep(field = value)); }
    public ForgeloomTask? ForgeloomTask { get; set => Initialize(Keep(field = value)); }
    public Event? Event { get; set => Initialize(Keep(field = value)); }
    public TallyforgeCoach? TallyforgeCoach { get; set => Initialize(Keep(field = value)); }
    public Video? Video { get; set => Initialize(Keep(field = value)); }
    public CarouselItem? CarouselItem { get; set => Initialize(Keep(field = value)); }
    public Rank? Rank { get; set => Initialize(Keep(field = value)); }
    public Character? Character { get; set => Initialize(Keep(field = value)); }
    public TavrelRank? TavrelRank { get; set => Initialize(Keep(field = value)); }
    public Skill? Skill { get; set => Initialize(Keep(field = value)); }
    public Insight? Insight { get; set => Initialize(Keep(field = value)); }
    public TaskStatistic? TaskStatistic { get; set => Initialize(Keep(field = value)); }
    public WorkshopItemElement? WorkshopItem { get; set => Initialize(Keep(field = value)); }
    public Playlist? Playlist { get; set => Initialize(Keep(field = value)); }
    public PlaylistTask? PlaylistTaskItem { get; set => Initialize(Keep(field = value)); }
    public TitledStandard? UnknownTitled { get; set => Initialize(Keep(field = value)); }

    /// <summary>Any model that needs nothing of its own, such as a video, a reward or an event.</summary>
    public void Initialize(TitledStandard? model)
    {
        InitializeStandard(model);
        // Must come second, since InitializeStandard may have filled the main button from the
        // model, and the description's button is to replace that.
        InitializeButtons(model);
    }

    /// <summary>
    /// Without a task or a mode the subtitle is initialized with null, and without an author
    /// InitializeAuthored puts in the default one.
    /// </summary>
    public void Initialize(CoreTask? task)
    {
        InitializeAuthored(task, task?.Author);
        subTitle.Initialize(task?.Mode?.Title);
        if (task?.Map is { } map)
            mapValue.Initialize(map.name);
        if (task?.Weapon is { } weapon)
            weaponValue.Initialize(weapon.name);
    }

    public void Initialize(ForgeloomTask? task)
    {
        InitializeAuthored(task, task?.Author);
        subTitle.Initialize(task?.MediumDescription);
    }

    public void Initialize(Playlist? playlist) => InitializeAuthored(playlist, playlist?.Author);

    public void Initialize(PlaylistTask? entry)
    {
        // The cast selects the general overload; without it this method would call itself without
        // end.
        Initialize((TitledStandard?)entry);
        // The entry's own author value is shown directly, with no fallback to defaultAuthorValue.
        authorValue.Initialize(entry?.Author);
        mapValue.Initialize(entry?.Map);
        weaponValue.Initialize(entry?.Weapon);
    }

    public void Initialize(WorkshopItemElement? item)
    {
        // Cast for the same reason as in the PlaylistTask overload.
        Initialize((TitledStandard?)item);
        authorValue.Initialize(item?.Author);
    }

    /// <summary>
    /// Goes straight to InitializeStandard, so the buttons of ScreenElementData are not applied.
    /// The tier's colour goes on the description after its text is set.
    /// </summary>
    public void Initialize(Rank? rank)
    {
        InitializeStandard(rank);
        if (rank?.RankTier is { } tier)
            description.OverrideColor(tier.Color);
    }

    /// <summary>
    /// This and the next three also leave out InitializeButtons: the main button changes only if
    /// the model is an IButtonData.
    /// </summary>
    public void Initialize(Character? character) => InitializeStandard(character);

    public void Initialize(Skill? skill) => InitializeStandard(skill);

    public void Initialize(Insight? insight) => InitializeStandard(insight);

    public void Initialize(TallyforgeCoach? coach) => InitializeStandard(coach);

    /// <summary>
    /// Makes the model the context and passes it on, so that a setter can do both in one
    /// expression. Assigning Context here instead would dispatch to the same typed property again
    /// and never end.
    /// </summary>
    private T? Keep<T>(T? model) where T : class
    {
        context = model;
        return model;
    }

    /// <summary>
    /// The model is typed as TitledStandard here, so the call below reaches the general overload. A
    /// null model gives a null author too, and so the default author.
    /// </summary>
    private void InitializeAuthored(TitledStandard? model, Author? author)
    {
        Initialize(model);
        if (author is null)
            authorValue.Initialize(defaultAuthorValue);
        else
            authorValue.Initialize(author.RealName);
    }
}
