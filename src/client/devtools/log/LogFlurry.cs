namespace Sondral.Client;

/// <summary>The counterpart of <see cref="LogAdmob"/> for analytics events. It keeps nothing: the analytics service has its own journal.</summary>
public static class LogFlurry
{
    public static void WriteString(string stringToAdd) { }

    public static void ReadString() { }

    public static void CleanTxt() { }
}
