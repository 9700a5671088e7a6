namespace Sondral.Content;

/// <summary>How richly a thing is built, which is how its level shows.</summary>
public enum Finish
{
    /// <summary>Bare wood on the ground.</summary>
    Timber,

    /// <summary>On a stone footing, with painted boards.</summary>
    Stone,

    /// <summary>Tarred, carved and gilt.</summary>
    Gilt,
}

public static class Finishes
{
    extension(Finish finish)
    {
        /// <summary>The colour of posts and beams.</summary>
        public Color Frame => finish == Finish.Gilt ? Palette.Tar : Palette.DarkWood;

        /// <summary>The colour of gable boards, door frames and rails.</summary>
        public Color Trim => finish == Finish.Timber ? Palette.Timber : Palette.Red;

        public float FootingHeight =>
            finish switch
            {
                Finish.Timber => 0,
                Finish.Stone => 0.6f,
                _ => 0.9f,
            };
    }

    /// <summary>Takes up the paint for heads, knobs and other ornament.</summary>
    public static MeshBuilder Ornament(this MeshBuilder m, Finish finish) =>
        finish == Finish.Gilt
            ? m.Metal(Palette.Gold)
            : m.Paint(finish == Finish.Stone ? Palette.CutWood : Palette.Timber);
}
