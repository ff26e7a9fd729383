/*
 * Draws and sounds the countdown. Template builds the label, the audio source and an animator
 * whose run trigger calls Count with its progress and then End, which hands control back through
 * OnCountdownEnd. The controller plays either trigger by name.
 */
using Tavrel.Audio;
using Tavrel.Tasks.Scenery;
using Tavrel.UI;

namespace UI.Components;

public sealed partial class CountdownController
{
    private const float BeatSeconds = 0.8f;

    private static readonly string[] Figures = ["3", "2", "1"];

    private static readonly AudioClip Tick = new("CountdownTick", 0.16f,
        time => Synth.Sine(time, 660) * Synth.Envelope(time, 0.004, 0.035), peak: 0.3f);

    private static readonly AudioClip Go = new("CountdownGo", 0.35f,
        time => Synth.Sine(time, 990) * Synth.Envelope(time, 0.004, 0.08), peak: 0.3f);

    // In the place of the hidden read-outs, so that the first targets can be seen and aimed at while it counts.
    public static Template<CountdownController> Template { get; } = new(countdown =>
    {
        var figure = Kit.Label(out Label label, TextStyle.Giant).Centered().PassThrough().Pin(Alignment.Top, y: Space.Small);
        var sound = new AudioSource();
        // A run lasts 3 beats of 0.8 seconds, 2.4 in all. Normal empties the label, so the first
        // figure of a new run ticks again.
        countdown.animator = new Animator()
            .OnTrigger(COUNTDOWN_NORMAL, 0, _ => label.Text = "")
            .OnTrigger(COUNTDOWN_RUN_TRIGGER, Figures.Length * BeatSeconds, Count, End);
        return Kit.Canvas(DrillScene.CountdownOrder, figure).With(countdown.animator, sound, new AudioSourceManager());

        void Count(float progress)
        {
            // Progress 0.5 gives beat 1, the figure 2, and age 0.5, hence alpha 0.875. The cap
            // keeps progress 1 on the last figure.
            var beat = Math.Min((int)(progress * Figures.Length), Figures.Length - 1);
            var age = progress * Figures.Length - beat;
            // Compared before the label changes, so a figure ticks once and not in every frame.
            if (label.Text != Figures[beat])
                sound.PlayOneShot(Tick);

            label.Text = Figures[beat];
            label.Color = Palette.Text.WithAlpha(1 - age * age * age);
            figure.Scaled(float.Lerp(1.2f, 1, Ease.OutCubic.Apply(Maths.Clamp01(age * BeatSeconds / Motion.Calm))));
        }

        void End()
        {
            label.Text = "";
            sound.PlayOneShot(Go);
            countdown.OnCountdownEnd();
        }
    });
}
