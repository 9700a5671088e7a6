/*
 * Builds the dust, debris and glitter that go with building work; the two richer effects start
 * from the object SetDown returns, so a change there reaches both.
 */
namespace Sondral.Content;

/// <summary>What marks the moments of building work, for anything of the given radius.</summary>
public static class WorkEffects
{
    public static SceneObject SetDown(float radius)
    {
        var effect = new SceneObject("Dust");
        effect.AddDust(radius);
        return effect;
    }

    public static SceneObject Finished(float radius)
    {
        var effect = SetDown(radius);
        effect.AddDebris(Palette.CutWood, radius * 0.8f, 10 + (int)radius * 3);
        effect.AddShockwave(Palette.Linen, radius * 1.7f);
        return effect;
    }

    public static SceneObject Improved(float radius)
    {
        var effect = SetDown(radius);
        // The cast binds before the product: a radius of 2.9 counts as 2 and gives 20 + 10 = 30.
        effect.AddGlitter(Palette.Gold, radius, 20 + (int)radius * 5);
        effect.AddShockwave(Palette.Gold, radius * 1.8f, 0.8f);
        return effect;
    }
}
