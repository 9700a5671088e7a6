namespace Sondral.Client;

public static class LocalizationUtils
{
    /// <summary>By <see cref="SystemLanguage"/>.</summary>
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it "
        + "ja ko lv lt no pl pt ro ru hr sk sl es sv th tr uk vi zh zh hi"
    ).Split(' ');

    /// <summary>A language that is not in the list reads as English, since "unknown" would select Hindi.</summary>
    public static SystemLanguage DeviceLanguage =>
        Array.IndexOf(Codes, App.Language is "nb" or "nn" ? "no" : App.Language) is var number and >= 0
            ? (SystemLanguage)number
            : SystemLanguage.English;

    public static string LangCodeFromSystemLanguage(SystemLanguage language) =>
        Codes.ElementAtOrDefault((int)language) ?? "";
}
