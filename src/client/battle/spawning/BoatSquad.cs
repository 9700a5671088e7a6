/*
 * Takes a ship squad through the stages of Voyage, one check a frame in OnUpdate. After
 * Initialize, OnDoneLoadingUnits fixes the crew to the deck and starts the approach; Sail then
 * leads the ship past its approach points to the landing place, stops it and lets the crew leap
 * off in turn. Once the crew is ashore or dead, the ship makes for the leave zone and destroys
 * itself there. When the ship's own unit dies, Sink ends the voyage instead.
 */
namespace Sondral.Client;

/// <summary>A ship and its crew. It sails in, lands them and sails off; sunk, it takes them all with it.</summary>
public sealed class BoatSquad : Squad
{
    private const float ArrivalFactor = 1.2f;
    private const int BossStop = 1;
    private const float SwellSeconds = 2;
    private const float WreckSeconds = 10;
    private const float LeapSeconds = 0.55f;
    private const float LeapHeight = 1.3f;
    private const float LeapInterval = 0.18f;

    /// <summary>The crew's places on deck.</summary>
    public required SceneObject[] UnitSpawnPoints;
    public required SceneObject shipModel;
    public required SceneObject brokenShipModel;
    public required Animator brokenShipAnimator;

    public SceneObject[] ApproximationPath = [];
    public Vector3 DisembarkZonePosition;
    public Vector3 LeaveZonePosition;

    private WaveGameManager waveManager = null!;
    private NavAgent agent = null!;
    private BoatUnit unit = null!;
    private Voyage voyage;
    private Vector3? course;
    private int aproximationPathIndex = -1;
    private int amountOfUnitEmbarked;
    private int nextToLeap;
    private float untilNextLeap;

    private enum Voyage
    {
        Boarding,
        Approaching,
        Landing,
        Unloading,
        Leaving,
        Over,
    }

    /// <summary>Without a way to go it also counts as there.</summary>
    private bool HasArrived => agent.GetPathRemainingDistance() < ArrivalFactor * agent.StoppingDistance;

    /// <summary>The count alone could be misled by one who strays back through the deck's volume.</summary>
    private bool IsAnyoneLeftAboard => Units.Exists(static sailor => sailor.Embarked && !sailor.IsDead());

    public void Initialize(Faction faction, WaveGameManager initWaveManager, float difficultyModifier)
    {
        (waveManager, IsBoat) = (initWaveManager, true);
        (agent, unit) = (Object.Require<NavAgent>(), Object.Require<BoatUnit>());
        // Both models are on while the unit gathers the materials that take the faction's colours.
        shipModel.Active = brokenShipModel.Active = true;
        unit.Initialize(difficultyModifier);
        unit.WearColorsOf(faction);
        brokenShipModel.Active = false;
        // ApproximationPath must be filled before this, with at least one point; the empty default
        // would throw here.
        unit.AimToward(ApproximationPath[0].Position);
        agent.IsStopped = true;
    }

    public void OnDoneLoadingUnits()
    {
        // Zip stops at the shorter list, while amountOfUnitEmbarked counts all Units, so the deck
        // needs a place for each sailor.
        foreach (var (sailor, place) in Units.Zip(UnitSpawnPoints))
        {
            sailor.Embarked = true;
            sailor.Agent!.Enabled = false;
            sailor.Object.SetParent(place);
            (sailor.Object.LocalPosition, sailor.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        (voyage, amountOfUnitEmbarked) = (Voyage.Approaching, Units.Count);
        ContinueNavigating();
        Object.TweenAngles(Axis.X, 7, SwellSeconds).Eased(Ease.InOutSine).PingPong();
        Object.TweenLocalPosition(Axis.Y, 1, SwellSeconds).Eased(Ease.InOutSine).PingPong();
    }

    public void ContinueNavigating() => agent.IsStopped = false;

    public override void MoveTo(Vector3 position) => agent.SetDestination((course = position).Value);

    public override void DEBUG_KillAllUnits()
    {
        if (this.Exists() && !IsDead)
            Sink();
        base.DEBUG_KillAllUnits();
    }

    protected override void OnUpdate()
    {
        // While boarding, the count is still 0 and nobody is marked as Embarked, so the check
        // below would send the ship away empty.
        if (IsDead || voyage is Voyage.Boarding or Voyage.Over)
            return;
        // Being switched off for a boss's presentation makes the agent forget its way.
        if (!agent.HasPath && course is { } destination)
            MoveTo(destination);
        Sail();
        // Of three sailors the last brings the count to 0 on leaving the deck's volume, but stays
        // Embarked until its leap ends, so the ship waits for the landing. A sailor who strays
        // back can push the count below 0, which the comparison still covers.
        if (voyage < Voyage.Leaving && amountOfUnitEmbarked < 1 && !IsAnyoneLeftAboard)
        {
            voyage = Voyage.Leaving;
            ContinueNavigating();
            MoveTo(LeaveZonePosition);
        }
        if (unit.IsDead())
            Sink();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == EngineTags.ENEMY && other.Get<EnemyUnit>() is { } sailor && HasUnit(sailor))
            amountOfUnitEmbarked--;
    }

    private static void LeapAshore(Unit sailor)
    {
        if (sailor.IsDead())
            return;
        var body = sailor.Object;
        body.SetParent(null, keepWorldPose: true);
        var deck = body.Position;
        var shore = NavSurface.Nearest(deck, 2 * NavSurface.SnapDistance)?.Point ?? deck;
        sailor.AimToward(shore);
        sailor.UnitAnimation.Jump();
        // The height term is 0 at both ends and largest halfway: 4 * 1.3 * 0.5 * 0.5 = 1.3.
        // Embarked and the agent change only when the leap is complete.
        Tween
            .Value(
                0,
                1,
                LeapSeconds,
                share =>
                    body.Position = deck.LerpTo(shore, share) + Vector3.UnitY * 4 * LeapHeight * share * (1 - share)
            )
            .OwnedBy(body)
            .OnComplete(() => (sailor.Embarked, sailor.Agent!.Enabled) = (false, true));
    }

    private void Sail()
    {
        // Point 0 isn't waited for: one frame after the index has become 0 it goes on to 1. With
        // three points the ship really sails to 1 and 2, then turns to the landing place.
        if (voyage == Voyage.Approaching && (HasArrived || aproximationPathIndex == 0))
            PassApproachPoint();
        else if (voyage == Voyage.Landing && HasArrived)
            (voyage, agent.IsStopped) = (Voyage.Unloading, true);
        else if (voyage == Voyage.Unloading)
            Unload();
        else if (voyage == Voyage.Leaving && HasArrived)
        {
            voyage = Voyage.Over;
            agent.Enabled = false;
            Object.Destroy(delay: 1);
        }
    }

    private void PassApproachPoint()
    {
        // The next destination is set below even while the ship is halted, so the callback
        // ContinueNavigating has only to release the agent.
        if (aproximationPathIndex == BossStop && HasBoss)
        {
            (agent.IsStopped, agent.Velocity) = (true, Vector3.Zero);
            waveManager.PresentBoss((Boss)Units[0], ApproximationPath[0].Require<Waypoint>(), ContinueNavigating);
        }
        if (++aproximationPathIndex < ApproximationPath.Length)
            MoveTo(ApproximationPath[aproximationPathIndex].Position);
        else
        {
            voyage = Voyage.Landing;
            MoveTo(DisembarkZonePosition);
        }
    }

    /// <summary>One after another.</summary>
    private void Unload()
    {
        // The wait starts at 0, so the first sailor leaps at once, and five need about 0.72
        // seconds from first leap to last. A dead one is passed over but still uses up its turn.
        if (nextToLeap >= Units.Count || (untilNextLeap -= Clock.Delta) > 0)
            return;
        untilNextLeap = LeapInterval;
        LeapAshore(Units[nextToLeap++]);
    }

    /// <summary>
    /// IsDead makes OnUpdate return from then on, so the ship sinks once; the delayed destruction
    /// leaves the wreck ten seconds.
    /// </summary>
    private void Sink()
    {
        (IsDead, agent.IsStopped, agent.Radius) = (true, true, 0);
        foreach (var sailor in Units.Where(sailor => sailor.Exists()))
        {
            sailor.Object.SetParent(null, keepWorldPose: true);
            sailor.combatUnit.SetHealth(0);
            sailor.Object.TweenPosition(Axis.Y, sailor.Object.Position.Y - 3, 2.5f).Eased(Ease.OutSine);
        }
        Object.CancelTweens();
        (shipModel.Active, brokenShipModel.Active) = (false, true);
        brokenShipAnimator.Play("Sink");
        Object.Destroy(WreckSeconds);
    }
}
