/*
 * Builds two scene templates: the party that travels the map, and the effects of a city under
 * attack. The party is one root with two bodies, a group on foot and a longship; the ship starts
 * inactive, and the Invasion component holds both so that it can swap them. The attack combines
 * looping particles with a sound that Clash synthesizes.
 */
namespace Sondral.Content;

/// <summary>The raiders on the map, on foot and by longship, and the sack of a city.</summary>
public static class RaidParty
{
    private const float FigureScale = 3;

    /// <summary>
    /// The places form a diamond with its point towards +z, and their number decides how many hero
    /// nodes the party has. They are in the party's own units: a node's scale of 3 enlarges what
    /// hangs under it, not its distance from the middle.
    /// </summary>
    private static readonly Vector3[] Formation = [new(0, 0, 2.4f), new(-2, 0, 0), new(2, 0, 0), new(0, 0, -2.4f)];

    public static void Register()
    {
        Assets.AddTemplate(Invasion.TemplatePath, Party);
        Assets.AddTemplate(Invasion.FightPath, Sack);
    }

    /// <summary>Makes an effect of the battlefield fit the map, where a man is as tall as a house.</summary>
    internal static ParticleSystem Enlarged(this ParticleSystem system, float factor)
    {
        // Changes the system it is given and returns the same one for chaining. Both ends of the
        // size range grow alike, so 0.2 to 0.5 enlarged by 3 becomes 0.6 to 1.5; speed and
        // emission stay as they were.
        system.StartSize = (system.StartSize.Min * factor, system.StartSize.Max * factor);
        return system;
    }

    private static SceneObject Party()
    {
        var root = new SceneObject("Invasion") { Tag = TouchController.InvasionTag };
        root.Add(new SphereCollider { Radius = 5, Center = Vector3.UnitY * 2 });
        var afoot = new SceneObject("On foot", root);
        // In world space the dust stays where it was raised and trails behind the party instead of
        // travelling with it.
        afoot.AddDust(1.6f).Looping(9).WorldSpace = true;
        // The initializer runs before the outer Add, so the agent, the longship, the hero nodes
        // and the audio source exist by the time Invasion is attached.
        root.Add(
            new Invasion
            {
                agent = root.Add(new NavAgent { Radius = 0, TurnSpeed = 0 }),
                iconTemplate = WorldIcons.Common,
                landModel = afoot,
                seaModel = AddLongship(root),
                HeroNodes = Array.ConvertAll(
                    Formation,
                    place => new SceneObject("Hero", afoot) { LocalPosition = place, LocalScale = new(FigureScale) }
                ),
                audioSource = root.Add(new AudioSource { Loop = true, Group = AudioGroups.Interface }),
                tutorialStepGroup = root.Tutorial(TutorialType.MAP_TUTORIAL).Say(10).Group,
            }
        );
        return root;
    }

    private static SceneObject AddLongship(SceneObject party)
    {
        var ship = new SceneObject("Longship", party) { LocalScale = new Vector3(0.8f), Active = false };
        var hull = Meshes.Get("map/longship", m => m.Longship(Palette.Red));
        // Bobbing goes on the hull's own object, so the wake, which hangs from the ship, does not
        // rock with it.
        ship.AddModel("Hull", hull, shadow: ShadowKind.Moving).Object.Add<Bobbing>();
        var wake = ship.AddShockwave(Palette.Snow.WithAlpha(0.6f), 5, 1.1f).Looping(6);
        wake.WorldSpace = true;
        return ship;
    }

    private static SceneObject Sack()
    {
        var root = new SceneObject("VFX-raidAttack");
        root.AddDust(5, Vector3.UnitY).Looping(16);
        root.AddSparks(Palette.Flame, speed: 16, at: Vector3.UnitY * 3).Enlarged(3).Looping(34);
        root.AddDebris(Palette.Timber, 4, at: Vector3.UnitY * 2).Enlarged(2.5f).Looping(9);
        foreach (var roof in (Vector3[])[new(-1.6f, 2.5f, 0), new(1.8f, 1.8f, 2.4f), new(1.8f, 1.8f, -2.4f)])
        {
            // Fire sits on the roof and smoke starts 3 above it, so the first roof, at height 2.5,
            // smokes from 5.5.
            root.AddFire(roof, 2.6f);
            root.AddSmoke(roof + Vector3.UnitY * 3, 3).Colors = Effects.Fading(Palette.Charcoal.WithAlpha(0.7f));
        }
        root.AddSpeaker(AudioGroups.Combat, Sounds.Loop("sack of a town", 5, Clash), range: 200);
        return root;
    }

    private static void Clash(Synth s)
    {
        // Asks for more fire than the loop is long, 6.5 for 5 seconds, so that it does not run out
        // before the loop comes round.
        s.Fire(0, s.Seconds * 1.3f);
        for (int blow = 0; blow < 14; blow++)
        {
            // Blows come 0.35 apart with a little jitter, so the rhythm is uneven yet the same
            // each time. The last, number 13, starts at 4.65 plus its jitter, inside the five
            // seconds. The pitch below uses another seed, so it does not follow the timing.
            float at = blow * 0.35f + 0.1f * Noise.Hash(blow, 1) + 0.1f;
            if (blow % 3 == 0)
                s.Thud(at);
            else
                s.Iron(at, 900 + 300 * Noise.Hash(blow, 2));
        }
    }
}
