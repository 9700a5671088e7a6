using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sondral.Playtest;

/// <summary>
/// Plays as a person does, through the real input path. Time is virtual and passes only inside these calls. This file
/// has its waiting and looking; its hands are in Player.Hands.cs.
/// </summary>
public sealed partial class Player
{
    /// <summary>Seconds of play that a wait may take, unless it says otherwise.</summary>
    public const float Patience = 10;

    /// <summary>How long an answer may take in real time: only a server that hangs takes so long, however busy the
    /// machine.</summary>
    private static readonly TimeSpan ServerPatience = TimeSpan.FromMinutes(5);

    private readonly VirtualCalendar calendar;
    private readonly FaultWatch faults;
    private bool awaitsAnswers = true;

    internal Player(GameHost game, VirtualCalendar calendar, FaultWatch faults, Viewer viewer) =>
        (Game, this.calendar, this.faults, Viewer) = (game, calendar, faults, viewer);

    public GameHost Game { get; }

    internal Viewer Viewer { get; }

    /// <summary>
    /// Whether every frame is drawn, as in the game. Otherwise only shots and measured frames are, and the renderer
    /// starts afresh after each gap: it draws its kept shadows anew, which the game only does when they change.
    /// </summary>
    public bool DrawsEveryFrame { get; set; }

    private static TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);

    public void WaitFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step(FrameTime);
    }

    public void Wait(float seconds) => WaitFrames(Maths.CeilToInt(seconds * Clock.TargetFrameRate));

    /// <summary>Lets a long time pass in one frame, as when the machine has been asleep.</summary>
    public void Skip(TimeSpan span) => Step(span);

    public void WaitUntil(
        Func<bool> condition,
        float limit = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Await(condition, limit, () => what.Replace("() => ", ""));

    /// <summary>Waits for a component on an active object, and gives the first that fits.</summary>
    public T Find<T>(
        Func<T, bool>? fits = null,
        float limit = Patience,
        [CallerArgumentExpression(nameof(fits))] string what = ""
    )
        where T : class
    {
        T? found = null;
        Await(
            () => (found = Stage.FindAll<T>().FirstOrDefault(fits ?? (_ => true))) is not null,
            limit,
            () => $"a {typeof(T).Name} {what}".TrimEnd()
        );
        return found!;
    }

    /// <summary>Waits until a label on the screen holds the text.</summary>
    public Label Read(string text, float limit = Patience) =>
        Find<Label>(label => label.Text.Contains(text) && Aim.IsShown(label), limit, $"that reads \"{text}\"");

    public void Expect(
        [DoesNotReturnIf(false)] bool condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!condition)
            throw new PlaytestFailure($"Expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>From now on errors that hold this text are allowed, and at least one must come.</summary>
    public void ExpectError(string fragment) => faults.Expect(fragment);

    /// <summary>From now on errors that hold this text are allowed, and none need come.</summary>
    public void AllowError(string fragment) => faults.Allow(fragment);

    /// <summary>
    /// Plays one more frame, and saves it as NAME.png if the run takes screenshots. A caption on it that reaches beyond
    /// its box, in whatever language, fails the run.
    /// </summary>
    public void Shot(string name)
    {
        Step(FrameTime, () => Viewer.Save(name));
        ExpectCaptionsFit(name);
    }

    /// <summary>Lets a window settle, saves it as NAME.png and clicks the button that answers it.</summary>
    public void ShotAndClick(string name, Component button, float settle = 1)
    {
        Wait(settle);
        Shot(name);
        Click(button);
    }

    /// <summary>
    /// Fails if a caption on the screen reaches beyond its box, even at its smallest size, or lies over the carved
    /// corners of the surface that it is set on.
    /// </summary>
    public void ExpectCaptionsFit(string where)
    {
        var shown = ShownCaptions();
        var spilling = shown.Where(label => label.Overflows).ToList();
        Expect(
            spilling.Count == 0,
            $"every caption in {where} to fit, but these leave their box: {Describe(spilling)}"
        );
        var cornered = Captions.OnCorners(shown).ToList();
        Expect(
            cornered.Count == 0,
            $"every caption in {where} to keep off the corners, but these lie over them: {Describe(cornered)}"
        );
    }

    /// <summary>Fails if a caption on the screen shows a word that no text of the player's language holds.</summary>
    public void ExpectOwnLanguage(string where)
    {
        var foreign = Captions.Foreign(ShownCaptions()).ToList();
        Expect(
            foreign.Count == 0,
            $"every caption in {where} to come from the texts of its language, but these words come from none: "
                + string.Join(", ", foreign.Select(found => $"\"{found.Word}\" in \"{found.Label.Text}\""))
        );
    }

    private static List<Label> ShownCaptions() => [.. Stage.FindAll<Label>().Where(Aim.IsShown)];

    /// <summary>Gives the window another size.</summary>
    public void Resize(int width, int height)
    {
        var view = Letterbox.In(new PixelSize(width, height));
        Screen.Resize(view.Width, view.Height);
        WaitFrames(1);
    }

    internal void PlayFrame(Action draw) => Step(FrameTime, draw);

    private void Await(Func<bool> condition, float limit, Func<string> describe)
    {
        for (double end = Clock.UnscaledTime + limit; !condition(); WaitFrames(1))
        {
            if (Clock.UnscaledTime >= end)
                throw new PlaytestFailure($"Waited {limit} s for {describe()}.");
        }
    }

    private void Step(TimeSpan span, Action? draw = null)
    {
        // However slow the machine, an answer arrives in the frame after its request, so that runs repeat.
        if (awaitsAnswers)
            Expect(Web.WaitUntilQuiet(ServerPatience), "the server to answer");
        calendar.Advance(span);
        GameLoop.Step(span.TotalSeconds, draw ?? (DrawsEveryFrame ? Viewer.Draw : null));
        faults.Check();
    }

    private static string Describe(IEnumerable<Label> labels) =>
        string.Join(", ", labels.Select(label => $"\"{label.Text}\" ({label.Block.Size:0} in {label.Rect.Size:0})"));
}
