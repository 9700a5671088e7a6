/*
 * Tries one hero power in the shared Arena. The constructor finds a hero who owns the power,
 * places the fighters, measures plain blows and wounds the friend. Run then casts the power, calls
 * its check from Cases, and sees that the far enemy was left alone. The checks compare what they
 * see with the plain blows and the power's own effect values. Last, Run waits until the power is
 * over and has the arena confirm that nothing lingers.
 */
namespace Sondral.Playtest;

/// <summary>A hero who owns a power casts it, with a wounded friend beside him and enemies ahead, behind and far off.</summary>
internal sealed class HeroPowerTrial
{
    private const int Level = 3;

    private readonly Arena a;
    private readonly HeroPower power;
    private readonly HeroInstance hero;
    private readonly HeroInstance friend;
    private readonly EnemyUnit ahead;
    private readonly EnemyUnit behind;
    private readonly EnemyUnit far;

    // What plain blows did before the cast.
    private readonly float dealt;
    /// <summary>
    /// Arena.Blow gives back the health it takes, so these measurements leave everyone unhurt, and
    /// what Arena.Lost reports after the cast is the power's work.
    /// </summary>
    private readonly float taken;
    private readonly float friendDealt;
    private readonly float friendTaken;

    private HeroPowerTrial(Arena arena, string id)
    {
        a = arena;
        // The first hero in the list whose assets name the power; First throws if nobody owns it.
        var owner = HeroFactory.HeroList.First(candidate => SlotOf(candidate.HeroDataId, id) > 0);
        power = new HeroPower(
            new HeroPowerProgress { HeroPowerTypeDataId = id, Level = Level },
            SlotOf(owner.HeroDataId, id)
        );
        hero = a.Hero(owner.HeroDataId, Arena.At(0, 0));
        // The friend must be someone other than the caster, so he_c_1 steps in when he_c_0 owns
        // the power.
        friend = a.Hero(owner.HeroDataId == "he_c_0" ? "he_c_1" : "he_c_0", Arena.At(2.4f, -1));
        ahead = a.Enemy(UnitType.warrior, Arena.At(0, 1.9f));
        behind = a.Enemy(UnitType.warrior, Arena.At(-1.2f, -2.4f));
        far = a.Enemy(UnitType.warrior, Arena.At(-2, 13));
        (dealt, taken) = (Arena.Blow(hero, ahead), Arena.Blow(ahead, hero));
        (friendDealt, friendTaken) = (Arena.Blow(friend, ahead), Arena.Blow(ahead, friend));
        // Halved only after the plain blows, to give heals room to show: a heal worth 0.3 must
        // bring him to 0.8.
        friend.combatUnit.health /= 2;
        a.Player.Wait(0.5f);
    }

    /// <summary>What each description promises.</summary>
    public static Dictionary<string, Action<HeroPowerTrial>> Cases { get; } =
        new()
        {
            ["hp_arrow_sweep"] = t => t.HitsCone(t.dealt * MathF.Max(t.V0 * t.hero.combatUnit.stats.Attack, 1)),
            ["hp_jord_fangs"] = t => t.HitsCone(t.dealt * t.V0),
            ["hp_spin_attack"] = t => t.a.ExpectNear(2 * t.dealt * t.V0, Arena.Lost(t.ahead) + Arena.Lost(t.behind)),
            ["hp_shield_bash"] = t => t.Stuns(),
            ["hp_head_splitter"] = t => t.Stuns(),
            ["hp_jotunns_hammer"] = t => t.Stuns().HitsCone(t.ahead.combatUnit.MaxHealth * t.V0),
            ["hp_warcry"] = t => t.Scares(),
            ["hp_enrage"] = t => t.a.Expect(Arena.Has(t.behind, "TAUNTED") && t.behind.AttackTarget == t.hero),
            ["hp_heal"] = t => t.a.ExpectNear(0.5f + t.V0, t.friend.combatUnit.HealthPercent),
            ["hp_tyr_protection"] = t =>
                t.a.ExpectNear(t.friendTaken * (1 - t.V0 / 100), Arena.Blow(t.ahead, t.friend)),
            ["hp_baldurs_light"] = t => t.HoldsFriendUp(),
            ["hp_spirit_cleansing"] = t => t.a.Expect(!Arena.Has(t.friend, "BURN") && !t.Ignite(t.friend)),
            ["hp_flaming_arms"] = t => t.Empowers().a.Expect(Arena.Has(t.ahead, "BURN")),
            ["hp_power_wolf"] = t => t.Empowers(),
            ["hp_valkyries_grace"] = t => t.RisesAgain(),
            ["hp_ceasless_hunger"] = t => t.Hungers(),
            ["hp_rage_explosion"] = t => t.Rages(),
            ["hp_frenzy"] = t => t.Hastens(),
            ["hp_rallying_call"] = t => t.Rallies(),
            ["hp_ring_of_fire"] = t => t.a.Expect(Arena.Lost(t.ahead) > 0 && Arena.Has(t.behind, "BURN")),
            ["hp_winters_sting"] = t => t.Freezes(),
            ["hp_inspire"] = t => t.a.ExpectNear(t.friendDealt * t.V0, Arena.Blow(t.friend, t.ahead)),
            ["hp_intimidate"] = t => t.Intimidates(),
            ["hp_blessing_eir"] = t => t.Ticks(t.friend, -(int)(t.friend.combatUnit.stats.Magic * t.V0)),
            ["hp_healing_mist"] = t => t.Ticks(t.friend, -t.friend.combatUnit.MaxHealth * t.V0),
            ["hp_volley"] = t => t.Ticks(t.ahead, t.V0),
        };

    private float V0 => power.EffectValue0;
    private float V1 => power.EffectValue1;

    public static void Run(Arena arena, string id)
    {
        var trial = new HeroPowerTrial(arena, id);
        // The cast must come before the check, as the checks read the losses and effects it has
        // left.
        trial.Cast(id);
        Cases[id](trial);
        // He stands 13 ahead, against 1.9 for the near enemy, and must have neither a scratch nor
        // an effect.
        arena.Expect(
            Arena.Lost(trial.far) == 0 && trial.far.combatUnit.currentStatusEffects.Count == 0,
            "the far enemy to be spared"
        );
        // Where an effect or a field is still at work after the check, a second picture is taken a
        // little later.
        if (WaveGameManager.statusEffectManager.allStatusEffects.Count > 0 || Stage.Find<PowerField>() is not null)
        {
            arena.Player.Wait(1.2f);
            arena.Player.Shot(id + "-lasting");
        }
        // The arena's closing limits are meant for effects that are running out, so the power
        // itself gets its own 25 seconds first.
        arena.Await(() => !trial.hero.PowerInUse(), 25);
        arena.ExpectAllToEnd();
    }

    /// <summary>
    /// Counts slots from 1 in the order of the power columns. A power that is not found gives -1 +
    /// 1 = 0, which the constructor reads as not owned.
    /// </summary>
    private static HeroPowerSlot SlotOf(string heroId, string powerId)
    {
        var powers = DataManager.GetTable(DataMap.TN_CHARACTER_ASSETS).RequireRow("ch_" + heroId).values;
        return (HeroPowerSlot)(Array.IndexOf(powers[DataMap.CHARACTER_ASSETS.POWER_0..], powerId) + 1);
    }

    private void Cast(string id)
    {
        // A cleansing needs something to cleanse, so the friend is set alight first. The case then
        // checks that the burn is gone and that a new one is refused.
        if (id == "hp_spirit_cleansing")
            a.Expect(Ignite(friend));
        hero.SetAttackTarget(ahead, false);
        hero.DoPower(power, (int)power.slot);
        // The picture is taken 0.72 seconds into the cast; only then is the end of the casting
        // awaited.
        a.Player.Wait(0.72f);
        a.Player.Shot(id);
        a.Await(() => !hero.stateController.Casting);
    }

    /// <summary>
    /// Tells whether the burn took hold. The far enemy is named as its source and gets no effect
    /// himself, so the check that he is spared still holds.
    /// </summary>
    private bool Ignite(Unit unit) =>
        unit.combatUnit.TryApplyStatusEffect(new Burn("BURN", far.combatUnit, unit.combatUnit, 10, 1));

    /// <summary>
    /// The damage is the whole of what the enemy ahead has lost since he was placed, so nothing
    /// else may have hurt him before this is called.
    /// </summary>
    private void HitsCone(float damage)
    {
        a.ExpectNear(damage, Arena.Lost(ahead));
        a.ExpectNear(0, Arena.Lost(behind));
    }

    private HeroPowerTrial Stuns()
    {
        a.Expect(Arena.Lost(ahead) > 0 && Arena.Has(ahead, "STUNED") && !Arena.Has(behind, "STUNED"));
        var place = ahead.Object.Position;
        // Woken while still stunned, so that if he stands idle it is the stun that holds him and
        // not the arena.
        Arena.Wake(ahead);
        a.Await(() => !Arena.Has(ahead, "STUNED"));
        a.Expect(
            Arena.Lost(hero) == 0 && Vector3.Distance(place, ahead.Object.Position) < 0.3f,
            "it to stand idle while stunned"
        );
        // Once free he must strike the hero, which shows that he would have acted all along
        // without the stun. He is becalmed again before any further check.
        a.Await(() => Arena.Lost(hero) > 0);
        Arena.Becalm(ahead);
        return this;
    }

    private void Scares()
    {
        // A becalmed enemy would not run, so he is woken first. He started 1.9 from the hero; had
        // the fear never taken hold, the wait would end at once and the distance check would fail.
        Arena.Wake(ahead);
        a.Await(() => !Arena.Has(ahead, "SCARED"));
        a.Expect(Vector3.Distance(ahead.Object.Position, hero.Object.Position) > 4, "it to have run");
        Arena.Becalm(ahead);
    }

    /// <summary>
    /// With a plain blow of 20 and a V0 of 1.5, the hero must now deal 30. The trial is returned so
    /// that a case can go on to look for what the blow left on the enemy.
    /// </summary>
    private HeroPowerTrial Empowers()
    {
        a.ExpectNear(dealt * V0, Arena.Blow(hero, ahead));
        return this;
    }

    private void HoldsFriendUp()
    {
        // The friend was at half health, so a V0 of 0.2 must bring him to 0.6. The blow that
        // follows would kill him, yet must leave him at the share V1.
        a.ExpectNear(0.5f * (1 + V0), friend.combatUnit.HealthPercent);
        friend.ReceiveAttack(ahead.combatUnit, 1000);
        a.ExpectNear(V1, friend.combatUnit.HealthPercent);
    }

    /// <summary>
    /// The order matters. Blows are weakened by V0 while the power lasts, a deadly blow then uses
    /// it up and leaves the hero at V1, and after that a blow takes its full toll again.
    /// </summary>
    private void RisesAgain()
    {
        a.ExpectNear(taken * (1 - V0), Arena.Blow(ahead, hero));
        hero.ReceiveAttack(ahead.combatUnit, 1000);
        a.ExpectNear(V1, hero.combatUnit.HealthPercent);
        a.ExpectNear(taken, Arena.Blow(ahead, hero));
    }

    private void Hungers()
    {
        // Blows take nothing from him while he hungers, but the hunger itself does: EffectValue2
        // of his full health at each tick.
        a.ExpectNear(0, Arena.Blow(ahead, hero));
        a.ExpectNear(V0, hero.combatUnit.combatUnitModifiers.attackSpeedModifier);
        Ticks(hero, hero.combatUnit.MaxHealth * power.EffectValue2);
        // Set to half so that the heal for a kill is not cut short at full health. With a V1 of
        // 0.2 the kill must bring him to 0.7.
        hero.combatUnit.health = hero.combatUnit.MaxHealth / 2;
        ahead.ReceiveAttack(hero.combatUnit, 1e6f);
        a.ExpectNear(0.5f + V1, hero.combatUnit.HealthPercent);
    }

    private void Rages()
    {
        a.Expect(Arena.Has(ahead, "TAUNTED"));
        hero.ReceiveAttack(ahead.combatUnit, 100);
        // This is one point of health, not a share: the blow would have killed him, and the rage
        // holds him there.
        a.ExpectNear(1, hero.combatUnit.health);
        a.Await(() => !hero.PowerInUse());
        // The blast comes when the power ends, hence the wait. It repays the blow he took: with 20
        // dealt, 3 taken and a V0 of 0.01, the enemy behind loses 20 * 3 * 100 * 0.01 = 60.
        a.ExpectNear(dealt * taken * 100 * V0, Arena.Lost(behind));
        a.Player.Wait(0.25f);
        a.Player.Shot("hp_rage_explosion-blast");
    }

    private void Hastens()
    {
        a.ExpectNear(hero.combatUnit.stats.Speed * V1, hero.Agent!.Speed);
        Arena.Wake(hero);
        // The hero fights on his own for five seconds with the power and, once it is over, for
        // five without. Counting the plain blows before it ended would mix the two.
        int hasty = BlowsIn(5);
        a.Await(() => !hero.PowerInUse());
        int plain = BlowsIn(5);
        // A fifth is allowed for blows that fall outside the count: with 5 plain attacks and a V0
        // of 1.5, six hasty ones are enough. No plain attacks at all would make the comparison
        // empty, so that fails.
        a.Expect(plain > 0 && hasty >= plain * V0 * 0.8f, $"{hasty} attacks to be {V0} times {plain}");
        Arena.Becalm(hero);

        int BlowsIn(float seconds)
        {
            float before = Arena.Lost(ahead) + Arena.Lost(behind);
            a.Player.Wait(seconds);
            // Blows are counted from the health both near enemies lose: a loss of 62 at 20 a blow
            // is 3.1, which makes 3.
            return Maths.RoundToInt((Arena.Lost(ahead) + Arena.Lost(behind) - before) / dealt);
        }
    }

    private void Rallies()
    {
        var soldiers = ((RallyingCall)hero.combatUnit.TryGetStatusEffect(StatusEffectType.RALLYING_CALL)!).allies;
        a.ExpectNear(MathF.Ceiling(V0), soldiers.Count);
        // The hero and his friend are becalmed, so any wound on the enemies comes from the
        // soldiers.
        a.Await(() => Arena.Lost(ahead) + Arena.Lost(behind) > 0);
        // The soldiers were never enlisted in the arena, so its clearing would leave them
        // standing.
        soldiers.ForEach(soldier => soldier.Destroy());
    }

    private void Freezes()
    {
        a.Expect(Arena.Has(ahead, "SILENCE"));
        // V0 is the share of speed that is left, not the share lost: at 0.6, a speed of 5 becomes
        // 3.
        a.ExpectNear(ahead.combatUnit.stats.Speed * V0, ahead.Agent!.Speed);
    }

    private void Intimidates()
    {
        a.ExpectNear(taken * V1, Arena.Blow(ahead, hero));
        a.Expect(Arena.Blow(hero, ahead) > dealt);
        // Put 9 behind the hero, the enemy must shake off the effect almost at once, which shows
        // that it holds only near him.
        ahead.Agent!.Warp(Arena.At(0, -9));
        a.Await(() => !Arena.Has(ahead, "INTIMIDATE"), 0.2f);
    }

    /// <summary>The unit loses so much at a time, twice running.</summary>
    private void Ticks(Unit unit, float loss)
    {
        // A negative loss is a heal. Each round starts from the health just reached, so a loss of
        // 12 must take 100 to 88 and then to 76, with no more than 1.2 seconds between changes.
        for (int tick = 0; tick < 2; tick++)
        {
            float before = unit.combatUnit.health;
            a.Await(() => unit.combatUnit.health != before, 1.2f);
            a.ExpectNear(loss, before - unit.combatUnit.health);
        }
    }
}
