namespace Sondral;

/// <summary>A decision's refusal: the reason, and for some the words that say more, such as what stands in the way.</summary>
public readonly record struct Refused(Hindrance Why, string? Detail = null)
{
    public static implicit operator Refused(Hindrance why) => new(why);

    public override string ToString() => Detail is null ? $"{Why}" : $"{Why}: {Detail}";
}
