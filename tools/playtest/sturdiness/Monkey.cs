namespace Sondral.Playtest;

/// <summary>Plays at random: half of its clicks are aimed, so that it gets deep into the game, and half land anywhere.</summary>
internal sealed class Monkey(Player player, int seed)
{
    private const int ActionsRemembered = 30;
    private const int UsualRun = 15;

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = [];
    private readonly Dictionary<string, int> tried = [];
    private bool isAiming;

    /// <summary>The latest actions, oldest first.</summary>
    public string Trail => string.Join('\n', trail);

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Act()
    {
        // In runs, or a stray click would close nearly every card before an aimed one could use it.
        if (random.Next(UsualRun) == 0)
            isAiming = !isAiming;
        Action act = random.Next(1000) switch
        {
            < 800 => () => Click(isAiming ? Target() : Anywhere),
            < 890 => Drag,
            < 930 => Wheel,
            < 990 => Escape,
            < 995 => LookAway,
            _ => Sleep,
        };
        act();
        // Every idle Escape opens the profile, which would otherwise take up half of the run.
        if (Stage.Find<UserProfileUI>() is not null && random.Next(4) == 0)
            Escape();
        if (TextInput.Focused is not null && random.Next(2) == 0)
            player.Type(random.GetString("aZ9 <>{}\"\\'é雪", random.Next(1, 12)));
        player.WaitFrames(random.Next(3) == 0 ? random.Next(45) : random.Next(4));
    }

    /// <summary>Clicks, unless that would end the game on purpose.</summary>
    public void Click(Vector2 pixel)
    {
        player.MoveTo(pixel);
        if (Sights.EndsTheGame(pixel))
            return;
        Note($"click {Sights.Describe(pixel)}");
        InputFeed.PressPointer();
        player.WaitFrames(1);
        player.Release();
    }

    public void Escape()
    {
        Note("Escape");
        player.Hit(Key.Escape);
    }

    public Vector2 OneOf(IEnumerable<Sight> sights) =>
        sights.ToArray() is { Length: > 0 } all ? all[random.Next(all.Length)].Pixel : Anywhere;

    public void Note(string what)
    {
        string line = $"{Clock.UnscaledTime:0.00} s: {what}";
        Log.Info($"Monkey at {line}");
        trail.Enqueue(line);
        if (trail.Count > ActionsRemembered)
            trail.Dequeue();
    }

    /// <summary>The less often something has been tried the likelier it is.</summary>
    private Vector2 Target()
    {
        List<Sight> sights = [.. Sights.Controls(), .. Sights.Things()];
        if (sights.Count == 0)
            return Anywhere;
        var choice = sights.MinBy(sight => (tried.GetValueOrDefault($"{sight.Object}") + 1) * random.NextDouble());
        string name = $"{choice.Object}";
        tried[name] = tried.GetValueOrDefault(name) + 1;
        return choice.Pixel;
    }

    private void Drag()
    {
        var from = random.Next(2) == 0 ? Anywhere : OneOf(Sights.Things());
        var to = Vector2.Lerp(from, Anywhere, random.NextSingle());
        if (Sights.EndsTheGame(from))
            return;
        Note($"drag {Sights.Describe(from)} to {to:0}");
        player.Press(from);
        for (int frame = 1, frames = random.Next(1, 12); frame <= frames; frame++)
            player.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        if (random.Next(20) == 0)
            Escape();
        player.Release();
    }

    private void Wheel()
    {
        var (notches, at) = (random.Next(-6, 7), Anywhere);
        Note($"wheel {notches} over {Sights.Describe(at)}");
        player.Wheel(notches, at);
    }

    private void LookAway()
    {
        Note("the window loses the focus");
        InputFeed.Cancel();
        App.SetFocus(false);
        player.WaitFrames(random.Next(1, 30));
        App.SetFocus(true);
    }

    /// <summary>So that jobs end and days turn under whatever window is open.</summary>
    private void Sleep()
    {
        var span = TimeSpan.FromSeconds(Math.Pow(10, 1 + 4 * random.NextDouble()));
        Note($"the machine sleeps for {span.TotalSeconds:0} s");
        player.Skip(span);
    }
}
