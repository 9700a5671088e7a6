/*
 * Checks the services that live on the engine object: stored data, captions and registration,
 * along with the journal and the diagnostics scene. Most tests start an engine and fetch a
 * component from it; the data tests then compare what is in memory with what is in the data
 * folder. VantorData.data is static, so the tests change it directly and call SaveData or LoadData
 * to move it to or from the file.
 */
using Sondral.Content;
using Sondral.Desktop;

namespace Sondral.Client.Tests;

public class EngineObjectTests : ClientTest
{
    [Fact]
    public void StoredDataIsScrambledAndOutlivesASaveThatFails()
    {
        var data = StartEngine().Require<VantorData>();
        VantorData.data.gdprAccepted = true;
        VantorData.data.uniqueEvents["seen"] = true;
        data.SaveData();
        Assert.DoesNotContain("gdprAccepted", DataFolder.Read(VantorData.SAVE_FILE_NAME));

        VantorData.data.gdprAccepted = false;
        // A directory under the temporary file's name makes the write fail. Memory already says
        // false, so reading true afterwards proves that the earlier file survived.
        Directory.CreateDirectory(DataFolder.PathOf(VantorData.TEMP_SAVE_FILE_NAME));
        // Writing to a directory raises a different exception on different systems; IOException
        // and UnauthorizedAccessException both derive from this type.
        Assert.ThrowsAny<SystemException>(data.SaveData);
        data.LoadData();

        Assert.True(VantorData.data.gdprAccepted);
        Assert.True(VantorData.data.uniqueEvents["seen"]);
    }

    [Fact]
    public void StoredDataOfAnOlderShapeLoadsWithItsListsAndLosesWhatItNoLongerHasAtTheNextSave()
    {
        var data = StartEngine().Require<VantorData>();
        string older = """{"playTime": 5, "uniqueEvents": null, "achievementsProgress": null, "adsRemoved": 1}""";
        // The text is shifted by the same offset as a real save, or LoadData could not read it.
        // The byte order mark must be tolerated as well.
        DataFolder.Write(VantorData.SAVE_FILE_NAME, older.Caesar(VantorData.OBFUSCATE_INDEX), byteOrderMark: true);
        data.LoadData();

        Assert.Equal(5, VantorData.data.playTime);
        // This would throw if the stored null had replaced the collection.
        Assert.True(VantorData.data.uniqueEvents.TryAdd("seen", true));
        Assert.Empty(VantorData.data.achievementsProgress);
        data.SaveData();
        // The shift is undone first; in the scrambled text the name would be absent even if it had
        // been kept.
        Assert.DoesNotContain(
            "adsRemoved",
            DataFolder.Read(VantorData.SAVE_FILE_NAME)!.Caesar(-VantorData.OBFUSCATE_INDEX)
        );
    }

    [Fact]
    public void CaptionsFollowTheLanguageAndLeaveWhatCodeWroteSinceTheyWoke()
    {
        // The system language is set before the engine starts, because the first language is
        // chosen then.
        App.Language = "es";
        var texts = StartEngine().Require<VantorLocalization>();
        Assert.Equal("Ups!", texts.GetLocalText("error_server_title"));
        var canvas = Canvas.Create("Test");
        var caption = canvas.AddLabel(TextStyle.Title, LocalizationMap.LANGUAGE_NAME);

        // An unknown language falls back to English.
        texts.SetLanguage("xx");
        Assert.Equal("English", caption.Text);
        texts.SetLanguage(DataMap.LOCALIZATIONS.de, isAChange: true);
        Assert.Equal("Deutsch", caption.Text);
        Assert.Equal(Theme.TitleFont, caption.Font);

        var filled = canvas.AddLabel(TextStyle.Body, LocalizationMap.LANGUAGE_NAME);
        // The text is set before the label's first step, which must not put the caption back over
        // it.
        filled.Text = "From code";
        Step();
        Assert.Equal("From code", filled.Text);
    }

    [Fact]
    public void SecondEngineObjectLeavesTheFirstOnesServicesRegistered()
    {
        var first = StartEngine();
        var second = StartEngine();
        // The second engine object is gone only after a step, and its removal must not take the
        // first one's registrations along.
        Step();
        Assert.False(second.Exists());
        Assert.Same(first, VantorInjector.Instance.Require<VantorEngineAnalitics>().Object);
    }

    [Fact]
    public void JournalKeepsItsLatestLinesWithinItsSize()
    {
        var journal = new Journal();
        // About half a million characters in all. Whatever is dropped to stay within the size, the
        // newest line must remain complete.
        for (int i = 0; i < 100; i++)
            journal.Log($"{new string('x', 5000)} {i}");
        Assert.InRange(new FileInfo(DataFolder.PathOf(Journal.FileName)).Length, 1, Journal.LargestSize);
        Assert.EndsWith(" 99\n", DataFolder.Read(Journal.FileName));
    }

    [Fact]
    public void DiagnosticsSceneFindsAllThatItRegisters()
    {
        List<string> lines = [];
        // The delegate is kept in a variable so that the same one can be removed; otherwise later
        // messages would still reach this list.
        Action<LogEntry> note = entry => lines.Add(entry.Message);
        Log.Written += note;
        DiagnosticsScene.Register();
        Scenes.Load(DiagnosticsScene.Name);
        RunFor(1.2f);
        Log.Written -= note;

        Assert.DoesNotContain("Injection error", lines);
        Assert.Equal(3, lines.Count(line => line == new LiveReferenceTestValue().stringValue));
        Assert.Equal(2, lines.Count(line => line == new TimedTestValue().stringValue));
    }
}
