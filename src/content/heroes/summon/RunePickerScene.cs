/*
 * Builds the scene for choosing a rune: flat sprites before a straight-on camera, with a confirm
 * button on a canvas. Build creates the fixed parts and passes them to one RunePicker, along with
 * an empty container and the template for a single rune. AddSprite makes the sprites for both, and
 * its order argument layers them: backdrop 0, glow 1, rune 2, arrow 3.
 */
namespace Sondral.Content;

/// <summary>The row of rune stones, on a flat stage of its own.</summary>
public static class RunePickerScene
{
    public const string Path = "Summon/RunePicker";

    private static readonly Template Rune = new(() =>
    {
        var rune = new SceneObject("Rune");
        return rune.Add(
            new SummonRune
            {
                highlight = AddSprite(rune, Skin.Glow, new(1.9f), 1, Theme.Gold),
                image = AddSprite(rune, null, Vector2.One, 2, Color.White),
            }
        ).Object;
    });

    /// <summary>
    /// The root lies 1300 down, clear of the hero stage at 1100 down.
    /// </summary>
    internal static SceneObject Build()
    {
        var root = new SceneObject("RunePicker") { LocalPosition = new(0, -1300, 0) };
        // AddStageCamera sets up a perspective view, so the orthographic size is assigned
        // afterwards.
        var camera = root.AddStageCamera(new(0, 0, -10), 0, HeroStages.Daylight());
        (camera.OrthographicSize, camera.Background) = (2.4f, Palette.Soot);
        var arrow = AddSprite(root, Icons.Expand, new(0.5f), 3, Color.White).Object;
        arrow.LocalPosition = new Vector3(0, 0.95f, 0);
        Vector3[] flight = [default, new(0.8f, 1.2f, 0), new(-0.5f, 2, 0), new(0, 3.2f, 0)];
        // RuneType.count is the number of runes and is itself left out. Sprite names come from the
        // enum's member names, so renaming a member changes which picture is looked up.
        return root.Add(
            new RunePicker
            {
                sprites =
                [
                    .. Enumerable.Range(0, (int)RuneType.count).Select(type => Sprites.Get($"runes/{(RuneType)type}")),
                ],
                runeTemplate = Rune,
                runesContainer = new SceneObject("Runes", root),
                selectArrow = arrow,
                background = AddSprite(root, Skin.Glow, new(14, 4), 0, Palette.Blue),
                runeFlyTargets = [.. flight.Select(point => new SceneObject("Flight", root) { LocalPosition = point })],
                confirmRuneButton = Canvas
                    .Create("Confirm", CanvasLayer.Windows, root)
                    .AddButton(Tone.Green, "summon_confirm")
                    .At(Anchor.Bottom, 0, 120),
            }
        ).Object;
    }

    /// <summary>
    /// Without a sprite the texture stays null, as for the rune's image, which is filled in later;
    /// the size is given apart and doesn't depend on it.
    /// </summary>
    private static WorldSprite AddSprite(SceneObject parent, Sprite? sprite, Vector2 size, int order, Color color) =>
        new SceneObject("Sprite", parent).Add(
            new WorldSprite
            {
                Texture = sprite?.Texture,
                Size = size,
                SortOrder = order,
                Color = color,
                FacesCamera = false,
            }
        );
}
