namespace Sondral.Client;

/// <summary>A soldier of a guard tower, or of a hero's rallying call.</summary>
public sealed class Guard : Unit
{
    private const float RingRadius = 1.4f;

    /// <summary>Set before <see cref="Initialize"/>.</summary>
    public GuardTower Tower = null!;

    /// <summary>His own place in the ring about the rally point, so that the guards do not crowd onto one spot.</summary>
    public Vector3 Post
    {
        get
        {
            int rank = 0;
            while (rank < Tower.Guards.Count && Tower.Guards[rank] != this)
                rank++;
            var bearing =
                Tower.Object.Rotation * Rotations.About(Vector3.UnitY, rank * 360f / GuardTower.MAX_UNIT_COUNT);
            return Tower.RendezvousPoint.Position + bearing.Rotate(Vector3.UnitZ * RingRadius);
        }
    }

    public override void Initialize()
    {
        Agent = Get<NavAgent>() ?? Object.Add(new NavAgent { Radius = 0.1f });
        Object.Add(new AgentLinkMover { parabolaYmod = 2 });
        base.Initialize();
        References = Object.Require<HeroReferences>();
        gender = References.gender;
        LoadRanges();
        LoadUnitAI(UnitData.AiName);
        SetCombatUnitStats();
        InitializeRangeDetector([EngineTags.ENEMY]);
    }

    /// <summary>Makes it as strong as its tower's level says, with the tower's passives, and fully healed.</summary>
    public void SetCombatUnitStats()
    {
        combatUnit?.Clear();
        SetupCombatUnit(CombatUnitSide.PLAYER, BattleTables.GuardStats(Tower.TowerType, Tower.Level));
        AddPasiveEffects(BattleTables.TowerEffects(Tower.TowerId));
        SetupUnitData(isNormalUnit: true);
        attackBehaviour?.Initialize(stateController, combatUnit!, static () => { }, SoundEffect);
    }

    public void ChangeModel(Template template) =>
        Object.GetInChildren<MeshRenderer>()?.Mesh = template.Prototype.GetInChildren<MeshRenderer>()?.Mesh;

    public override void DeathEvent()
    {
        Tower.KillUnit(this);
        if (Tower.tempTower && Object.Parent is { Children.Count: 1 } lastOfTheCall)
            lastOfTheCall.Destroy();
        base.DeathEvent();
    }
}
