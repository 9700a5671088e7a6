namespace Sondral.Playtest;

/// <summary>
/// Drags the view across a full town and back, and then across a battle, as a player looks about. A still view keeps
/// its shadow map; a moving one leaves the map's square, and the map is drawn again.
/// </summary>
public sealed class PanBenchmark : Benchmark
{
    private const int Crowd = 100;
    private const int Frames = 300;

    /// <summary>The frames of one drag: a press, the moves, and a release.</summary>
    private const int FramesADrag = 40;

    /// <summary>The drags each way, there and back, so that the view crosses the scene and stays within its limits.</summary>
    private const int DragsAWay = 2;

    /// <summary>Metres. A pan that moved the view less than this was held by the camera's limits.</summary>
    private const float ShortestSwing = 20;

    /// <summary>The pointer's move in a frame as a share of the screen's height: some 16 pixels at 1280x720.</summary>
    private static readonly Vector2 Pace = new Vector2(0.94f, 0.34f) * 0.022f;

    public override string Summary =>
        "dragging the view across a full town, and across a battle of 100 enemies, where the shadows are drawn anew";

    public override void Prepare(GameHost game) => FullTownScenario.PrepareDefendedLateTown(game);

    public override void Play(Player player)
    {
        player.MustAgreeWithServer = false;
        player.EnterTown();
        MeasurePanning(player, "Full town, panning");
        player.EnterBattlefield();
        BattleBenchmark.StartHeldWave(player)(Crowd);
        player.Wait(16);
        MeasurePanning(player, $"{player.Attackers.Count()} enemies, panning");
    }

    /// <summary>Drags the view one way and back again, drag after drag, while the frames are measured.</summary>
    private static void MeasurePanning(Player player, string title)
    {
        var focus = player.Focus;
        var (frame, farthest, pressed) = (0, 0f, Vector2.Zero);
        MeasureFrames(
            player,
            title,
            Frames,
            everyFrame: () =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(focus, player.Focus));
                Drag(player, frame++, ref pressed);
            }
        );
        if (frame % FramesADrag != 0)
            InputFeed.ReleasePointer();
        Console.WriteLine($"  the view went up to {farthest:0} m from where it began");
        // The camera's limits could hold the view, which would then measure a still one.
        player.Expect(farthest > ShortestSwing, $"the view to move as it was dragged, but it went {farthest:0.0} m");
        player.WaitForCamera();
    }

    /// <summary>The pointer's part in this frame of the drags: the press on open ground, a move, or the release.</summary>
    /// <param name="pressed">Where the drag under way began.</param>
    private static void Drag(Player player, int frame, ref Vector2 pressed)
    {
        var (drag, step) = (frame / FramesADrag, frame % FramesADrag);
        var way = Pace * Screen.Height * (drag / DragsAWay % 2 == 0 ? 1 : -1);
        if (step == 0)
        {
            pressed = player.OpenGround(near: Screen.Size / 2 - way * (FramesADrag / 2));
            InputFeed.MovePointer(pressed);
            InputFeed.PressPointer();
        }
        else if (step < FramesADrag - 1)
            InputFeed.MovePointer(pressed + way * step);
        else
            InputFeed.ReleasePointer();
    }
}
