namespace Sondral.Playtest;

/// <summary>Plays at random: half of its clicks are aimed, so that it gets deep into the game, and half land anywhere.</summary>
internal sealed class Monkey(Player player, int seed)
{
    private const int ActionsRemembered = 30;

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = [];

    /// <summary>The latest actions, oldest first.</summary>
    public string Trail => string.Join('\n', trail);

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Act()
    {
        Action act = random.Next(1000) switch
        {
            < 280 => () => Click(OneOf(Sights.Controls())),
            < 390 => () => Click(OneOf(Sights.Things())),
            < 780 => () => Click(Anywhere),
            < 870 => Drag,
            < 920 => Wheel,
            < 990 => Escape,
            < 995 => LookAway,
            _ => Sleep,
        };
        act();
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
