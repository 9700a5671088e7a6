/*
 * Holds the recipes for the interface, menu, town, wave, map, chest and hero sounds, each a short
 * performance on a Synth. Every public method returns one batch as an array in which the position
 * is the sound's number, so entries must not be moved, and a null keeps the place of a number that
 * has no sound. Sounds needed by several batches are private properties at the end, followed by
 * the helpers Call, Beats and Knocks, which repeat one instrument at a steady gap. AudioContent
 * registers the methods and wraps their arrays in AudioBatch objects.
 */
using static Sondral.Content.Envelopes;
using static Sondral.Content.Instruments;
using static Sondral.Content.Sounds;

namespace Sondral.Content;

/// <summary>The numbered sounds of the interface and of each area, in the order in which the game asks for them.</summary>
internal static class SoundBatches
{
    /// <summary>
    /// The numbers run from 0 for "back" to 6 for "rush"; a new sound belongs at the end, or the
    /// later ones change their numbers.
    /// </summary>
    public static AudioClip?[] Core() =>
        [
            Get("back", 0.25f, s => s.Wood(0, 300), 0.28f),
            Get("select", 0.5f, s => s.Lyre(0, Note(7)), 0.14f),
            Get("to the wall", 2.4f, s => Call(s, 0.28f, -3, 0), 0.4f, hall: 0.4f),
            Get("scroll", 0.9f, s => s.Rustle(0, 0.6f), 0.3f),
            Get(
                "built",
                2,
                s =>
                {
                    // The three knocks fall at about 0, 0.13 and 0.26 seconds, so the strum at
                    // 0.38 answers the last of them.
                    Knocks(s, 3, 0.13f, 340);
                    s.Strum(0.38f, 0.06f, 0.8f, 2, 4, 6, 9);
                }
            ),
            Get("gems", 1.4f, s => s.Shimmer(0, 0.35f, 11, 18), 0.35f, hall: 0.3f),
            Get(
                "rush",
                1.4f,
                s =>
                {
                    // Noise and shimmer both climb here; "vanish" in the menu batch turns the same
                    // pair downwards.
                    s.Whoosh(0, 0.5f, 400, 3200);
                    s.Shimmer(0.2f, 0.4f, 7, 18);
                },
                0.4f
            ),
        ];

    /// <summary>
    /// The three rewards take up three numbers in a row, 9 to 11, each pitched two steps above the
    /// one before.
    /// </summary>
    public static AudioClip?[] Menu() =>
        [
            Get(
                "level gained",
                1.6f,
                s =>
                {
                    s.Drum(0, 0.5f, 110);
                    s.Strum(0, 0.05f, 0.8f, 0, 4, 7, 11);
                    s.Shimmer(0.15f, 0.2f, 14, 18, 0.5f);
                },
                0.42f
            ),
            Get(
                "equip",
                0.8f,
                s =>
                {
                    // Equipping ends on iron and unequipping on wood, after the same kind of
                    // rustle, which tells the two apart by ear.
                    s.Rustle(0, 0.14f, 1400);
                    s.Iron(0.1f, 900);
                },
                0.4f
            ),
            Get(
                "unequip",
                0.6f,
                s =>
                {
                    s.Rustle(0, 0.2f, 1400);
                    s.Wood(0.18f, 240);
                },
                0.35f
            ),
            Get("summoning horn", 4, s => Call(s, 0.55f, -7, -3, 0), hall: 0.6f),
            Get(
                "storm",
                3.5f,
                s =>
                {
                    // The noise lasts 3 of the clip's 3.5 seconds, and the shimmer comes in at
                    // 0.8, once the wind is under way.
                    s.Noise(0, 3, Swell(2, 0.85f), Glide(150, 1500), 2.5f);
                    s.Shimmer(0.8f, 2, 4, 18, 0.5f);
                },
                0.45f
            ),
            Get("thunder", 3.5f, s => s.Thunder(0, 3), 0.7f, hall: 0.3f),
            Get(
                "vanish",
                1.6f,
                s =>
                {
                    // The whoosh falls from 2600 to 350 while the shimmer steps down from 18 to 7,
                    // the reverse of "rush".
                    s.Whoosh(0, 0.8f, 2600, 350);
                    s.Shimmer(0, 0.6f, 18, 7, 0.6f);
                },
                0.38f,
                hall: 0.4f
            ),
            Get(
                "shards",
                1.5f,
                s =>
                {
                    s.Iron(0, 2100, fade: 0.2f);
                    s.Coins(0.03f, 0.6f, 16);
                },
                0.42f,
                hall: 0.3f
            ),
            Reward(7),
            Reward(9),
            Reward(11),
            Get(
                "shrine",
                4,
                s =>
                {
                    // The bell and the bowed note start together, and the shimmer waits until 0.6
                    // so that it does not cover the stroke.
                    s.Bell(0, Note(-7), 1.5f, 1.1f);
                    s.Bowed(0, 3, Note(-10), 0.7f);
                    s.Shimmer(0.6f, 1, 11, 14, 0.25f);
                },
                0.4f,
                hall: 0.6f
            ),
        ];

    /// <summary>
    /// Both numbers give the same hearth loop.
    /// </summary>
    public static AudioClip?[] Ambiance() => [Ambiences.Hearth, Ambiences.Hearth];

    /// <summary>
    /// Number 1 is empty, and its null keeps victory at 2, defeat at 3 and the rest in place up to
    /// 10.
    /// </summary>
    public static AudioClip?[] Wave() =>
        [
            Get(
                "gate broken",
                2.6f,
                s =>
                {
                    s.Thud(0, 60, 1.6f);
                    s.Splinters(0, 1.2f);
                    s.Rubble(0.1f, 1.6f, 0.7f);
                },
                0.7f
            ),
            null,
            Victory,
            Defeat,
            Get(
                "to arms",
                3.6f,
                s =>
                {
                    // Horn and drum share a gap of 0.4, so each of the four notes falls on a beat;
                    // change both together.
                    Call(s, 0.4f, -7, -3, -3, 0);
                    Beats(s, 4, 0.4f);
                },
                0.55f,
                hall: 0.5f
            ),
            Get(
                "rally",
                0.7f,
                s =>
                {
                    s.Rustle(0, 0.3f, 900);
                    s.Thud(0.08f, 130);
                },
                0.4f
            ),
            Get("scout's report", 0.6f, s => s.Rustle(0, 0.35f), 0.28f),
            Get("power ready", 1.3f, s => s.Bell(0, Note(11)), 0.22f, hall: 0.3f),
            Summer,
            Get(
                "boss",
                4.5f,
                s =>
                {
                    // The beats fall at 0, 0.55 and 1.1 seconds, and the second horn enters on the
                    // third. The two horns then end within 0.1 seconds of each other, at 2.9 and
                    // 3.
                    Beats(s, 3, 0.55f);
                    s.Horn(0.3f, 2.6f, Note(-14), 1.2f);
                    s.Horn(1.1f, 1.9f, Note(-9));
                },
                0.65f,
                hall: 0.5f
            ),
            Placed,
        ];

    /// <summary>
    /// Number 5 is empty, and its null keeps the placed building at 6 and the sounds after it in
    /// place up to 9.
    /// </summary>
    public static AudioClip?[] Town() =>
        [
            Gold,
            Get("stone", 0.8f, s => s.Rubble(0, 0.45f), 0.4f),
            Get("wood", 0.7f, s => Knocks(s, 4, 0.085f, 260), 0.42f),
            Get(
                "cleared",
                1.2f,
                s =>
                {
                    // Three stages overlap: the splintering, the rustle just after it, and the
                    // fall at 0.3 seconds.
                    s.Splinters(0, 0.4f);
                    s.Rustle(0.05f, 0.6f, 1800);
                    s.Thud(0.3f);
                }
            ),
            Get("nudged", 0.2f, s => s.Wood(0, 190), 0.22f),
            null,
            Placed,
            Get(
                "winter",
                4,
                s =>
                {
                    // The wind takes 3.5 of the 4 seconds, while the shimmer steps down from 21 to
                    // 11 as the cold comes.
                    s.Noise(0, 3.5f, Swell(1.5f, 0.4f), Glide(500, 1100), 6);
                    s.Shimmer(0.4f, 1.6f, 21, 11, 0.3f);
                },
                0.3f,
                hall: 0.5f
            ),
            Summer,
            Get(
                "food",
                0.7f,
                s =>
                {
                    s.Rustle(0, 0.35f, 3200);
                    s.Thud(0.25f, 120, 0.5f);
                },
                0.38f
            ),
        ];

    /// <summary>
    /// Number 4 is empty, and its null keeps the march at 5, the shore at 6, victory at 7 and
    /// defeat at 8.
    /// </summary>
    public static AudioClip?[] Map() =>
        [
            Get(
                "clouds part",
                3.5f,
                s =>
                {
                    s.Whoosh(0, 2.8f, 300, 1400);
                    // The wide gap of 0.22 spreads the five notes from 0.3 to 1.18 seconds, a slow
                    // run under the longer whoosh.
                    s.Strum(0.3f, 0.22f, 0.5f, 0, 4, 7, 9, 11);
                },
                0.4f,
                hall: 0.4f
            ),
            Get(
                "set out",
                2.6f,
                s =>
                {
                    // Three notes over three beats at the same gap of 0.25; the last note is held
                    // until 1.8 seconds.
                    Call(s, 0.25f, -3, 0, 4);
                    Beats(s, 3, 0.25f);
                },
                hall: 0.4f
            ),
            Get("village", 1.2f, s => s.Strum(0, 0.09f, 1, 0, 4), 0.28f),
            Get(
                "stronghold",
                2,
                s =>
                {
                    s.Drum(0);
                    s.Bell(0, Note(0), 1, 0.6f);
                },
                0.4f,
                hall: 0.3f
            ),
            null,
            Loop(
                "march",
                4,
                s =>
                {
                    // Ten steps fall from 0.1 to 3.7 seconds. The length of 4 is a whole multiple
                    // of the 0.4 between steps, so the first step of the next round follows the
                    // last at the same gap; any other length would make the march stumble at the
                    // join.
                    for (float at = 0.1f; at < s.Seconds; at += 0.4f)
                    {
                        s.Thud(at, 100, s.About(0.2f));
                        s.Rubble(at, 0.1f, 0.25f);
                    }
                }
            ),
            Ambiences.Shore,
            Victory,
            Defeat,
        ];

    /// <summary>The hero areas only ever sound a bought pack of gold.</summary>
    public static AudioClip?[] Heroes() => [Gold];

    /// <summary>
    /// The numbers follow the chest's course: lock, landing, opening.
    /// </summary>
    public static AudioClip?[] Chest() =>
        [
            Get(
                "lock",
                0.7f,
                s =>
                {
                    // A high click and then a lower, louder one 0.16 seconds later make the two
                    // halves of a lock.
                    s.Iron(0, 1500, 0.6f, 0.03f);
                    s.Iron(0.16f, 800, 1, 0.06f);
                },
                0.42f
            ),
            Get(
                "chest lands",
                0.8f,
                s =>
                {
                    s.Thud(0, 70);
                    s.Wood(0, 150);
                    // The coins sound just after the blow, as though shaken by it.
                    s.Coins(0.03f, 0.2f, 4, 0.4f);
                },
                0.6f
            ),
            Get(
                "chest opens",
                2.4f,
                s =>
                {
                    // The creak glides up for 0.45 seconds, and the strum enters at 0.35, before
                    // it has ended.
                    s.Tone(0, 0.45f, Glide(38, 75), Swell(0.3f), 1, Glide(700, 1100), 7);
                    s.Strum(0.35f, 0.05f, 0.8f, 2, 4, 6, 9, 11);
                    s.Shimmer(0.45f, 0.7f, 14, 20, 0.6f);
                },
                hall: 0.35f
            ),
        ];

    /// <summary>
    /// Shared by the town and hero batches, so a change is heard in both.
    /// </summary>
    private static AudioClip Gold => Get("gold", 0.9f, s => s.Coins(0, 0.4f, 11), 0.36f);

    /// <summary>
    /// Shared by the wave and town batches.
    /// </summary>
    private static AudioClip Placed =>
        Get(
            "placed",
            0.9f,
            s =>
            {
                s.Thud(0, 80);
                s.Splinters(0.02f, 0.25f, 0.6f);
            }
        );

    /// <summary>
    /// Shared by the wave and town batches. The strum begins its last note at 0.52 seconds, before
    /// the first birdsong at 0.7.
    /// </summary>
    private static AudioClip Summer =>
        Get(
            "summer",
            3.5f,
            s =>
            {
                s.Strum(0, 0.13f, 0.5f, 2, 6, 9, 11, 13);
                s.Birdsong(0.7f, 2);
                s.Birdsong(1.7f, 2);
            },
            0.32f,
            hall: 0.4f
        );

    /// <summary>
    /// Shared by the wave and map batches.
    /// </summary>
    private static AudioClip Victory =>
        Get(
            "victory",
            4,
            s =>
            {
                Call(s, 0.24f, -1, 2, 4, 6);
                // The call's fourth note starts at 3 * 0.24 = 0.72 seconds and lasts 1.3. This
                // second horn and the strum are timed to join it, so a new gap means new values
                // here and below.
                s.Horn(0.72f, 1.3f, Note(2), 0.7f);
                Beats(s, 4, 0.24f);
                s.Strum(0.72f, 0.05f, 0.7f, 2, 6, 9, 11, 13);
            },
            0.55f,
            hall: 0.45f
        );

    /// <summary>
    /// Shared by the wave and map batches.
    /// </summary>
    private static AudioClip Defeat =>
        Get(
            "defeat",
            4.5f,
            s =>
            {
                Call(s, 0.55f, -2, -3, -5, -7);
                s.Bowed(0, 3.2f, Note(-14));
                // The drum falls with the last note of the call, at 3 * 0.55 = 1.65 seconds, and
                // must move if the gap does.
                s.Drum(1.65f, 1, 55);
            },
            hall: 0.5f
        );

    /// <summary>
    /// The whole chord moves with the step: 7 strums 2 and 7 under a bell at 14, and 9 strums 4 and
    /// 9 under a bell at 16.
    /// </summary>
    private static AudioClip Reward(int step) =>
        Get(
            $"reward {step}",
            1.1f,
            s =>
            {
                s.Strum(0, 0.06f, 1, step - 5, step);
                // The bell starts at the strum's gap of 0.06, together with the strum's second
                // note.
                s.Bell(0.06f, Note(step + 7), 0.5f, 0.2f);
            },
            0.32f,
            hall: 0.25f
        );

    /// <summary>A horn call whose last note is held.</summary>
    private static void Call(Synth s, float gap, params int[] steps)
    {
        // Each earlier note runs 0.04 seconds into the next, so the call has no holes. With no
        // steps nothing is played.
        for (int i = 0; i < steps.Length; i++)
            s.Horn(i * gap, i == steps.Length - 1 ? 1.3f : gap + 0.04f, Note(steps[i]));
    }

    /// <summary>
    /// Evenly spaced strokes from 0, so that with the same gap they coincide with the notes of a
    /// Call.
    /// </summary>
    private static void Beats(Synth s, int count, float gap)
    {
        for (int i = 0; i < count; i++)
            s.Drum(i * gap, 0.8f);
    }

    private static void Knocks(Synth s, int count, float gap, float hertz)
    {
        // The gap is varied by a factor of the knock's own number, so the first knock falls
        // exactly at 0 and only the later ones wander. Pitch is drawn anew for each knock, which
        // keeps the row from sounding mechanical.
        for (int i = 0; i < count; i++)
            s.Wood(i * gap * s.About(0.05f), hertz * s.About(0.18f));
    }
}
