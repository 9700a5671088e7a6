/*
 * Keeps advertising events in a text file in the data folder. WriteString appends and also logs,
 * ReadString logs the whole file, and CleanTxt deletes it.
 */
namespace Sondral.Client;

/// <summary>A file of advertising events, one to a line.</summary>
public static class LogAdmob
{
    private const string FileName = "/AdmobEventsLog.txt";

    public static void WriteString(string stringToAdd)
    {
        DataFolder.Append(FileName, stringToAdd + Environment.NewLine);
        Log.Info($"Added to AdmobLog -> {stringToAdd}");
    }

    public static void ReadString() => Log.Info(DataFolder.Read(FileName) ?? "");

    public static void CleanTxt() => DataFolder.Delete(FileName);
}
