/*
 * Fills a test scene with armed hero models and ties buttons and sliders to them. Spawn creates
 * and arms one model per character asset; Perform gives each a UnitAnimation, while MakeWalker
 * turns it into a hero that can walk to waypoints. OnStart does this group by group and binds the
 * controls, and OnUpdate only places the camera. The hero table must be available before OnStart,
 * because the choice of weapons reads each hero's skill from it.
 */
namespace Sondral.Client;

/// <summary>Every hero, armed, several times over: one formation for each kind of animation, with buttons that play them.</summary>
public sealed class HeroTestAnimationScene : Behaviour
{
    private const string Folder = "Units/Characters/";
    /// <summary>
    /// Ends right before the hero's id, so that SkillOf can cut the id out up to the first "]":
    /// "Units/Characters/[ch_he_c_0]Name" gives "he_c_0".
    /// </summary>
    private const string CharacterPrefix = Folder + "[ch_";

    /// <summary>Rows and columns.</summary>
    public Vector2 formation;
    public float distanceMultiplier;
    public float rotation;

    public required Template axeTemplate;
    public required Template swordTemplate;
    public required Template maceTemplate;
    public required Template staffTemplate;
    public required Template shieldTemplate;
    public required Template bowTemplate;

    /// <summary>A group whose parent is inactive stays empty.</summary>
    public required SceneObject attackingCharacterSpawns;
    public required SceneObject runningHeroesSpawns;
    public required SceneObject diyingHeroesSpawns;
    public required SceneObject movementHeroesSpawns;
    public required SceneObject skillHeroesSpawns;
    public required SceneObject victoryHeroesSpawns;
    public required SceneObject idleSpawns;

    public required Button attackButton;
    public required Button diyingButton;
    public required Button moveToWaypointButton;
    public required Button skillButton0;
    public required Button skillButton1;
    public required Button selectionActionButton;
    public required Button victoryButton;
    public required Slider sliderRunningSpeed;
    public required Slider cameraMovementSlider;
    public required Slider cameraZoomSlider;
    public required Slider changeCameraLaneSlider;

    public List<Vector3> waypointsA = [];
    public List<Vector3> waypointsB = [];
    public required SceneObject camera;

    private Vector3 cameraInitialPos;
    private bool alive = true;
    private bool firstWaypoint = true;

    protected override void OnStart()
    {
        // The camera sliders are offsets from this point, so their values do not add up from frame
        // to frame.
        cameraInitialPos = camera.Position;
        var running = Perform(runningHeroesSpawns);
        sliderRunningSpeed.Changed += speed => running.ForEach(hero => hero.Velocity = speed);
        // The random number is drawn for each hero at each click, so the group need not attack in
        // step.
        Bind(attackButton, Perform(attackingCharacterSpawns), hero => hero.PlayAttack(1, Rng.Range(0, 2)));
        Bind(victoryButton, Perform(victoryHeroesSpawns), hero => hero.PlayVictory());

        // Spawned once and bound to both skill buttons, so that they act on the same heroes.
        var casting = Perform(skillHeroesSpawns);
        Bind(skillButton0, casting, hero => hero.PlaySkill(0, null));
        Bind(skillButton1, casting, hero => hero.PlaySkill(1, null));

        var idling = Perform(idleSpawns);
        idling.ForEach(hero => hero.PlaySelectionIdle());
        Bind(selectionActionButton, idling, hero => hero.PlaySelectionAction());

        Bind(diyingButton, Perform(diyingHeroesSpawns), FallOrRise);
        // Must be added after the Bind above. Handlers run in the order they were added, so the
        // whole group sees the same value before it flips.
        diyingButton.Clicked += () => alive = !alive;

        // Spreading into a list runs the lazy Spawn now, once. Kept as a query, it would create
        // new models at every click.
        List<HeroInstance> walking = [.. Spawn(movementHeroesSpawns, turn: 0).Select(MakeWalker)];
        moveToWaypointButton.Clicked += () => March(walking);
    }

    /// <summary>
    /// Zoom moves along the camera's own forward direction, the other two sliders along the world
    /// axes: values of 2 and 3 shift it by -2 in x and -3 in z.
    /// </summary>
    protected override void OnUpdate() =>
        camera.Position =
            cameraInitialPos
            + camera.Forward * cameraZoomSlider.Value
            - new Vector3(cameraMovementSlider.Value, 0, changeCameraLaneSlider.Value);

    private static void Bind(Button button, List<UnitAnimation> group, Action<UnitAnimation> play) =>
        button.Clicked += () => group.ForEach(play);

    private static HeroInstance MakeWalker((SceneObject Model, SkillType Skill) character)
    {
        var (model, skill) = character;
        model.GetOrAdd<Body>();
        var hero = model.Add<HeroInstance>();
        hero.InitializeOnlyForTestScene(new Hero("he_c_0"), model.Position);
        // Agent is used only after the initialization above, which has to provide it.
        hero.Agent!.Speed = skill switch
        {
            SkillType.berserker or SkillType.archer => 5,
            SkillType.tank => 3,
            _ => 4,
        };
        return hero;
    }

    /// <summary>A character is named "[ch_" + its hero's id + "]" + its own name.</summary>
    private static SkillType SkillOf(string path) =>
        DataManager
            .GetTable(DataMap.TN_HERO)
            .RequireRow(path[CharacterPrefix.Length..path.IndexOf(']')])
            .GetEnum<SkillType>(DataMap.HERO.COMBAT_SKILL);

    /// <summary>
    /// The field still holds the state before the click, so true means that the group is standing
    /// and must fall.
    /// </summary>
    private void FallOrRise(UnitAnimation hero)
    {
        if (alive)
            hero.GoDown();
        else
            hero.Revive();
    }

    private void March(List<HeroInstance> walking)
    {
        var waypoints = firstWaypoint ? waypointsA : waypointsB;
        // Heroes share the points in turn: with three points, hero 4 goes to point 1. The count of
        // waypointsA serves both lists, so keep them the same length.
        foreach (var (i, hero) in walking.Index())
            hero.MoveOrder(waypoints[i % waypointsA.Count]);
        firstWaypoint = !firstWaypoint;
    }

    /// <summary>
    /// Enumerates Spawn at once, so the models exist when this returns. An inactive parent gives an
    /// empty list, and the buttons bound to it then do nothing.
    /// </summary>
    private List<UnitAnimation> Perform(SceneObject parent) =>
        [
            .. Spawn(parent, rotation)
                .Select(character => character.Model.Add<AnimationEventsForDEBUG>().Object.Add<UnitAnimation>()),
        ];

    /// <summary>
    /// An iterator: nothing is created until a caller enumerates it, and enumerating it twice would
    /// create the models twice.
    /// </summary>
    private IEnumerable<(SceneObject Model, SkillType Skill)> Spawn(SceneObject parent, float turn)
    {
        var characters = Assets
            .Paths<Template>(Folder)
            .Where(path => parent.Active && path.StartsWith(CharacterPrefix, StringComparison.Ordinal));
        foreach (var (i, path) in characters.Index())
        {
            // Fills one row before starting the next: with five columns, character 7 gets row 1,
            // column 2. The column count is the divisor, so it must be at least 1.
            var (row, column) = Math.DivRem(i, (int)formation.Y);
            // Subtracting half the formation spreads it around the parent. With 4 rows, 5 columns
            // and a multiplier of 2, row 1, column 2 lies at (-1, 0, -2) from it. Characters
            // beyond the last row simply continue in further rows.
            var place =
                parent.Position + new Vector3(column - formation.Y / 2, 0, row - formation.X / 2) * distanceMultiplier;
            var model = Assets.Require<Template>(path).Create(place, Rotations.FromAngles(0, turn, 0), parent);
            Arm(model.Require<HeroReferences>(), SkillOf(path));
            yield return (model, SkillOf(path));
        }
    }

    /// <summary>
    /// Picks weapons and the places on the model that hold them by skill. A skill without a case of
    /// its own gets sword and shield, so a new skill still yields an armed hero.
    /// </summary>
    private void Arm(HeroReferences hero, SkillType skill)
    {
        (Template Weapon, SceneObject? Anchor)[] gear = skill switch
        {
            SkillType.berserker => [(axeTemplate, hero.RightHand), (axeTemplate, hero.LeftHand)],
            SkillType.archer => [(bowTemplate, hero.LeftHand)],
            SkillType.tank => [(maceTemplate, hero.RightHand)],
            SkillType.healer => [(staffTemplate, hero.RightHand)],
            _ => [(swordTemplate, hero.RightHand), (shieldTemplate, hero.Shield)],
        };
        foreach (var (weapon, anchor) in gear)
            weapon.Create(anchor);
    }
}
