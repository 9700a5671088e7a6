/*
 * Moves the game from whatever state it is in to a usable HUD, then tests that HUD. Find runs
 * ReachTheHud before and after each of its two proofs, and that method loops between Trouble,
 * which names the first obstacle or gives null, and TrySomething, which makes one move against it.
 * Each look reads the live game afresh, so only the count in tries carries over between moves.
 * Running out of time, or a camera that no drag moves, ends in a PlaytestFailure.
 */
namespace Sondral.Playtest;

/// <summary>
/// A sensible player who takes over wherever the monkey has got to: follows the raven, closes windows, sits out or
/// gives up a battle, and must arrive at a HUD that works.
/// </summary>
internal sealed class WayOut(Player player, Monkey hands)
{
    /// <summary>
    /// Seconds of unscaled time for one ReachTheHud, so a paused game still runs out of it; Find
    /// may spend it three times over.
    /// </summary>
    private const float Limit = 600;
    /// <summary>
    /// Counted from the start of ReachTheHud, not of the battle, so a battle met late gets less
    /// patience.
    /// </summary>
    private const float LongestWatchedBattle = 60;

    /// <summary>Tries with Escape and the closing buttons alone, before any other control is given a chance.</summary>
    private const int PoliteTries = 12;

    /// <summary>
    /// Matched as case-sensitive parts of an object's name: "CloseButton" counts, "close" does not.
    /// </summary>
    private static readonly string[] ClosingNames = ["Close", "Back", "Continue", "Cancel", "Resume"];

    /// <summary>
    /// Counts only the moves that get past the raven, the misplaced building and the waiting in
    /// TrySomething.
    /// </summary>
    private int tries;

    private static MainUI? Hud => Stage.Find<MainUI>();

    private bool IsInBattle => TouchController.Gm is AreaManager && !player.Battle.IsOnPreparationPhase();

    private GridBuilding? Misplaced =>
        (TouchController.Gm as AreaManager)?.TownManager is { state: TownState.CREATING_BUILDING } town
        && town.SelectedGridBuilding?.ChecksPosition() == false
            ? town.SelectedGridBuilding
            : null;

    /// <summary>Gets back to the HUD, and proves it by dragging the world and going to another area.</summary>
    public void Find()
    {
        ReachTheHud();
        // A later direction is tried only when the one before moved nothing. If a drag left some
        // trouble behind, the still camera is excused and the next ReachTheHud deals with it.
        if (!Pans(Vector2.UnitX) && !Pans(-Vector2.UnitX) && !Pans(Vector2.UnitY) && Trouble() is null)
            throw new PlaytestFailure("The HUD is back, but dragging does not move the camera.");
        ReachTheHud();
        var area = Hud!.ActiveArea;
        // Essentials holds this button for every area, so the ReachTheHud just above has found
        // both a HUD and a pixel for it. Keep the two methods in step.
        hands.Click(Aim.At(WayOn(Hud).Object).Pixel!.Value);
        player.WaitUntil(
            () => Hud is { } hud && hud.ActiveArea != area,
            what: $"the HUD's button to lead out of {area}"
        );
        ReachTheHud();
    }

    private static Button WayOn(MainUI hud) =>
        hud.ActiveArea == AreaManager.Areas.town ? hud.waveButton : hud.townButton;

    private static IEnumerable<Button> Essentials(MainUI hud) =>
        hud.ActiveArea switch
        {
            AreaManager.Areas.town => [hud.profileButton, hud.waveButton, hud.buildButton],
            AreaManager.Areas.wave => [hud.profileButton, hud.townButton, hud.nextWaveButton],
            _ => [hud.profileButton, hud.townButton, hud.waveButton],
        };

    private void ReachTheHud()
    {
        hands.Note("a sensible player looks for the HUD");
        double start = Clock.UnscaledTime;
        tries = 0;
        while (LastingTrouble() is { } trouble)
        {
            if (Clock.UnscaledTime > start + Limit)
            {
                string controls = string.Join("\n  ", Sights.Controls().Select(sight => sight.Object));
                throw new PlaytestFailure($"There is no way out: {trouble}. Within reach:\n  {controls}\n");
            }
            TrySomething(isImpatient: Clock.UnscaledTime > start + LongestWatchedBattle);
        }
    }

    /// <summary>Waits a moment first, and again if all is well, since windows open and close by themselves.</summary>
    private string? LastingTrouble()
    {
        player.Wait(1);
        if (Trouble() is { } trouble)
            return trouble;
        player.Wait(1.5f);
        return Trouble();
    }

    /// <summary>
    /// The order matters: the HUD comes first because the last check reads its buttons, and a
    /// lesson is reported ahead of the battle or pause it may bring.
    /// </summary>
    private string? Trouble() =>
        Hud is not { } hud ? "there is no HUD"
        : player.Tutorial.currentTutorial is not TutorialType.NONE and var lesson
            ? $"{lesson} is at step {player.Tutorial.CurrentStepIndex}"
        : Clock.Scale != 1 ? $"time runs at {Clock.Scale}"
        : IsInBattle ? $"the battle is in the phase {player.Battle.gamePhase}"
        : !player.View.IsInControl || !player.View.TouchController.IsActive() ? "the world takes no input"
        : Essentials(hud).FirstOrDefault(button => Aim.At(button.Object).Pixel is null) is { } lost
            ? $"\"{lost.Object}\" {Aim.At(lost.Object).Hindrance}"
        : null;

    /// <summary>
    /// Without a raven, a misplaced building or a wait, even tries press Escape and odd ones up to
    /// 11 click a closer if there is one. From 13 on closers are passed over, so 15 may click any
    /// control. In a battle watched too long Escape is skipped, yet the try still counts.
    /// </summary>
    private void TrySomething(bool isImpatient)
    {
        var controls = Sights.Controls().ToList();
        var raven = controls.FindAll(sight => sight.Object.GetInParents<TutorialStepUI>() is not null);
        var closers = controls.FindAll(sight => ClosingNames.Any(sight.Object.Name.Contains));
        if (raven.Count > 0)
            hands.Click(hands.OneOf(raven));
        else if (Misplaced is { } building && player.Tutorial.currentTutorial != TutorialType.NONE)
            DragToFreeGround(building);
        else if (Hud is null || (IsInBattle && !player.IsBattleOver && Clock.Scale > 0 && !isImpatient))
            player.Wait(2);
        else if (++tries % 2 == 0 && !(IsInBattle && isImpatient))
            hands.Escape();
        else if (closers.Count > 0 && tries < PoliteTries)
            hands.Click(hands.OneOf(closers));
        else if (TowardTheNextWave() is { } pixel)
            hands.Click(pixel);
        else if (controls.Count > 0 && tries % 3 == 0)
            hands.Click(hands.OneOf(controls));
        else
            hands.Click(hands.OneOf([]));
    }

    /// <summary>A lesson that shows no raven may wait for the next wave, as the hero lesson does after a surrender.</summary>
    private Vector2? TowardTheNextWave() =>
        player.Tutorial.currentTutorial == TutorialType.NONE || Hud is not { } hud || IsInBattle
            ? null
            : Aim.At((hud.ActiveArea == AreaManager.Areas.wave ? hud.nextWaveButton : hud.waveButton).Object).Pixel;

    private void DragToFreeGround(GridBuilding building)
    {
        var (x, y) = Plots.Find(player.Progress, building.Building.DataId);
        hands.Note($"drag {building.Object} to the tile {x}, {y}");
        player.DragTo(building, TownPlan.Center(x, y));
    }

    /// <summary>
    /// The drag spans a fifth of the screen's height in either axis, 144 pixels at 720, and the
    /// focus is read before it to compare with.
    /// </summary>
    private bool Pans(Vector2 direction)
    {
        var (before, from) = (player.Focus, player.OpenGround(Screen.Size / 2));
        player.Drag(from, from + direction * Screen.Height / 5);
        return Vector3.Distance(before, player.Focus) > 0.1f;
    }
}
