namespace Sondral.Content;

/// <summary>What a button's colour tells the player.</summary>
public enum Tone
{
    /// <summary>Confirms: a window's one main action.</summary>
    Green,

    /// <summary>Informs, or leads elsewhere.</summary>
    Blue,

    /// <summary>Warns, cancels or closes.</summary>
    Red,

    /// <summary>Costs gems.</summary>
    Violet,

    /// <summary>Is neutral.</summary>
    Wood,

    /// <summary>Gives a reward.</summary>
    Gold,
}
