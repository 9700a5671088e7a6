using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>One copy of the window soak: its screen, its data folder, its random player and what befell it.</summary>
/// <param name="sparesTheWayOut">Whether its random clicks keep off the profile's ways to quit or reset, so that a start
/// lasts longer, as a long session does.</param>
/// <param name="atlas">Where the controls stand at the soak's size, which a copy as shipped aims by and a watched one
/// tells.</param>
/// <param name="isWatched">Whether it runs with the trace, which tells where its own controls are and which of them
/// it reached; the others run as shipped, and their journal alone tells of them.</param>
/// <remarks>Each start after a quit by a click gets the late save back, as a reset, or a way out that a copy which
/// spares them still met, would otherwise leave a new player's lessons for the rest of the soak.</remarks>
internal sealed class SoakCopy(int number, int seed, ControlAtlas atlas, bool sparesTheWayOut, bool isWatched)
    : IDisposable
{
    public const string Size = "1280x720";
    private const int ErrorLinesShown = 20;

    /// <summary>The buttons that lead from one area to another, so that the random player gets round them all.</summary>
    private static readonly string[] WaysOn = ["hud_battle", "hud_map", "hud_town", "hud_start_wave"];

    /// <summary>Controls that show only in one place, and so tell that the random player got there.</summary>
    private static readonly Dictionary<string, string> Landmarks = new()
    {
        ["control | common_build |"] = "the town",
        ["control | hud_start_wave |"] = "the battlefield",
        [WaveLandmark] = "a wave",
        ["control | Invade |"] = "a city of the map",
    };

    private const string WaveLandmark = "control | Pause |";

    /// <summary>What the journal says of a wave once it is over, which tells a copy as shipped that it played one.</summary>
    private const string WavePlayed = " Event WavePlay ";

    /// <summary>What the journal says as a lesson begins, goes on or resumes; a late save is past them all.</summary>
    private static readonly string[] Lessons =
    [
        "Event TutorialStart ",
        "Event TutorialStep ",
        "Event ResumeTutorial ",
        "Event NewRaidsTutorial ",
    ];

    /// <summary>What the journal says once the save is loaded, which a copy as shipped waits for.</summary>
    private const string Loaded = " User id: ";

    /// <summary>What the program keeps in its data folder besides the save: the log of its events and what the
    /// runtime compiled, which a player's folder keeps across a reset too.</summary>
    private static readonly string[] NotTheSave = [Journal.FileName, "*.jitprofile"];

    private static readonly string[] Keys = ["Escape", "Return", "space", "BackSpace", "Tab", "a"];
    private static readonly TimeSpan LongestStartUp = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BetweenReadings = TimeSpan.FromSeconds(5);

    private const int JournalLength = 5000;

    /// <summary>How many of the last commands a quit's account goes back over, with what the program printed.</summary>
    private const int CommandsRecounted = 30;

    private readonly VirtualScreen screen = new(Size);
    private readonly string directory = Directory.CreateTempSubdirectory("sondral-").FullName;
    private readonly string lateSave = Directory.CreateTempSubdirectory("sondral-late-").FullName;
    private readonly List<SoakStart> starts = [];
    private readonly Random random = new(seed);
    private readonly List<string> faults = [];
    private readonly HashSet<string> reached = [];

    /// <summary>The last commands sent to the current start and the lines that it printed, each with its time.</summary>
    private readonly Queue<JournalEntry> journal = new();
    private readonly Stopwatch sinceStart = new();

    /// <summary>Where the buttons of <see cref="WaysOn"/> showed last. They stay put while other controls come and go.</summary>
    private readonly Dictionary<string, string> waysOn = [];

    public int Number => number;
    public bool SparesTheWayOut => sparesTheWayOut;
    public bool IsWatched => isWatched;

    /// <summary>How each start went, the current one last.</summary>
    public IReadOnlyList<SoakStart> Starts => starts;
    public int Deaths { get; private set; }
    public int Quits { get; private set; }
    public TimeSpan Played { get; private set; }
    public long HighestResidentBytes { get; private set; }
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The landmarks that it has met, in the order of the list.</summary>
    public IEnumerable<string> Reached
    {
        get
        {
            lock (reached)
                return [.. Landmarks.Values.Where(reached.Contains)];
        }
    }

    public void Play(TimeSpan length)
    {
        var (exitCode, output) = OwnProcess.Run(
            "monkey",
            "--seed",
            $"{seed}",
            "--length",
            "0",
            "--data-dir",
            directory
        );
        if (exitCode != 0)
        {
            faults.Add($"copy {number}: the scripted player made no save\n{output}");
            return;
        }
        CopySave(directory, lateSave);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < length)
        {
            if (starts.Count > 0)
                CopySave(lateSave, directory);
            PlayOnce(watch, length);
        }
        Played = watch.Elapsed;
    }

    /// <summary>Keeps the data folder of a copy that failed, for a look at its save and log.</summary>
    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(lateSave, recursive: true);
        if (faults.Count == 0)
            Directory.Delete(directory, recursive: true);
    }

    /// <summary>Puts the save of one data folder in place of another's, leaving what is not the save.</summary>
    private static void CopySave(string from, string to)
    {
        foreach (string file in SaveFiles(to))
            File.Delete(file);
        foreach (string file in SaveFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static IEnumerable<string> SaveFiles(string folder) =>
        Directory
            .EnumerateFiles(folder)
            .Except(NotTheSave.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern)))
            .ToList();

    private void PlayOnce(Stopwatch watch, TimeSpan length)
    {
        var program = new RealProgram(
            directory,
            screen.Display,
            Size,
            (_, line) => Look(line),
            SoundSink.TheDevice,
            atlas,
            isTraced: isWatched
        )
        {
            SparesTheWayOut = sparesTheWayOut,
        };
        var journalWatch = new JournalWatch(directory);
        program.Sending += command => Write(command, isCommand: true);
        lock (journal)
            journal.Clear();
        lock (starts)
            starts.Add(new SoakStart(watch.Elapsed));
        sinceStart.Restart();
        using (program)
        {
            if (AwaitTheHud(program, journalWatch))
                PlayUntil(program, journalWatch, () => watch.Elapsed >= length);
            if (!program.HasExited)
                Note(program.Quit(), program, watch, isEnd: true);
            else
                Note(program.ExitCode, program, watch, isEnd: false);
        }
        ReadTheJournal(journalWatch);
        SoakStart start;
        lock (starts)
            start = starts[^1] = starts[^1] with { Length = sinceStart.Elapsed };
        if (start.Lesson is { } lesson)
            faults.Add($"copy {number} met a lesson {lesson.TotalMinutes:0.0} min into its start {starts.Count}");
        if (program.HasComplained)
            faults.Add($"copy {number} at {watch.Elapsed.TotalMinutes:0.0} min logged:\n{Tail(program)}");
    }

    private void Look(string line)
    {
        Write(line, isCommand: false);
        if (line.Split(" | ") is ["control", var name, _, var place] && WaysOn.Contains(name))
        {
            lock (waysOn)
                waysOn[name] = place;
        }
        foreach (var (start, landmark) in Landmarks)
        {
            if (line.StartsWith(start))
            {
                lock (reached)
                    reached.Add(landmark);
            }
        }
    }

    /// <summary>A late save is past every lesson: one that shows means that the save was lost or reset.</summary>
    private void MeetALesson()
    {
        lock (starts)
        {
            if (starts[^1].Lesson is not null)
                return;
            starts[^1] = starts[^1] with { Lesson = sinceStart.Elapsed };
        }
    }

    /// <summary>A player who comes back gives the consent again that random clicks may have withdrawn.</summary>
    /// <remarks>A copy as shipped knows that the game is open from its journal, once the save has loaded.</remarks>
    private bool AwaitTheHud(RealProgram program, JournalWatch journalWatch)
    {
        var watch = Stopwatch.StartNew();
        bool hasConsented = false;
        bool hasLoaded = false;
        while (!(program.HasShownTheHud || hasLoaded) && !program.HasExited && watch.Elapsed < LongestStartUp)
        {
            hasConsented = hasConsented || program.ClickControl("Accept");
            Thread.Sleep(50);
            hasLoaded = !isWatched && ReadTheJournal(journalWatch).Any(line => line.Contains(Loaded));
        }
        bool isOpen = program.HasShownTheHud || hasLoaded;
        if (!isOpen && !program.HasExited)
            faults.Add($"copy {number}: the game did not open within {LongestStartUp.TotalMinutes} minutes");
        return isOpen;
    }

    private void PlayUntil(RealProgram program, JournalWatch journalWatch, Func<bool> isOver)
    {
        var sinceReading = Stopwatch.StartNew();
        while (!program.HasExited && !isOver())
        {
            Act(program);
            Thread.Sleep(random.Next(40, 400));
            if (sinceReading.Elapsed < BetweenReadings)
                continue;
            // The peak so far, since a start that a click ends leaves no last reading, and a peak may fall between two.
            HighestResidentBytes = Math.Max(HighestResidentBytes, program.PeakResidentBytes);
            ReadTheJournal(journalWatch);
            sinceReading.Restart();
        }
        if (!program.HasExited)
            HighestResidentBytes = Math.Max(HighestResidentBytes, program.PeakResidentBytes);
    }

    private void Act(RealProgram program)
    {
        int roll = random.Next(100);
        if (roll < 66)
            program.Click(random);
        else if (roll < 78)
            program.Drag(random);
        else if (roll < 86)
            program.Wheel(random);
        else if (roll < 96)
            ClickAWayOn(program);
        else
            program.Press(Keys[random.Next(Keys.Length)]);
    }

    /// <summary>Puts the journal's new lines in the account of the start, and notes a lesson that one tells of.</summary>
    /// <returns>The new lines.</returns>
    private IReadOnlyList<string> ReadTheJournal(JournalWatch journalWatch)
    {
        var lines = journalWatch.NewLines();
        foreach (string line in lines)
        {
            Write($"journal: {line}", isCommand: false);
            if (Lessons.Any(line.Contains))
                MeetALesson();
            if (line.Contains(WavePlayed))
            {
                lock (reached)
                    reached.Add(Landmarks[WaveLandmark]);
            }
        }
        return lines;
    }

    private void ClickAWayOn(RealProgram program)
    {
        string name = WaysOn[random.Next(WaysOn.Length)];
        string? place;
        lock (waysOn)
            place = isWatched ? waysOn.GetValueOrDefault(name) : atlas.PlaceOf(name);
        if (place is null)
            return;
        // A window that the random clicks opened would take the click, and Escape closes it.
        if (random.Next(2) == 0)
            program.Press("Escape");
        program.ClickAt(place);
    }

    /// <summary>Code 0 is a close in good order, which a click on Quit asks for; any other code is a death.</summary>
    private void Note(int exitCode, RealProgram program, Stopwatch watch, bool isEnd)
    {
        if (exitCode == 0)
        {
            Quits += isEnd ? 0 : 1;
            if (!isEnd && sparesTheWayOut)
                TellTheQuit(watch);
            return;
        }
        Deaths++;
        string how = exitCode > 128 ? $"by signal {exitCode - 128}" : $"with exit code {exitCode}";
        faults.Add(
            $"copy {number} died {how} at {watch.Elapsed.TotalMinutes:0.0} min, in {directory}:\n{Tail(program)}"
        );
    }

    private void Write(string text, bool isCommand)
    {
        lock (journal)
        {
            journal.Enqueue(new(sinceStart.Elapsed, isCommand, text));
            if (journal.Count > JournalLength)
                journal.Dequeue();
        }
    }

    /// <summary>A copy that spares the way out should not quit, so what led up to it is told as it comes: a soak is
    /// long, and the account says where to look.</summary>
    private void TellTheQuit(Stopwatch watch)
    {
        JournalEntry[] entries;
        lock (journal)
            entries = [.. journal];
        Console.WriteLine(
            $"copy {number} quit at {watch.Elapsed.TotalMinutes:0.0} min, {sinceStart.Elapsed.TotalMinutes:0.0} min "
                + $"into its start {starts.Count}, after:\n  {string.Join("\n  ", Recount(entries))}"
        );
    }

    /// <summary>The last commands and what came between them, each control once between two commands, as it stood
    /// last: controls that move would otherwise fill the account.</summary>
    private static IEnumerable<string> Recount(JournalEntry[] entries)
    {
        int commands = 0;
        int first = entries.Length;
        while (first > 0 && commands < CommandsRecounted)
            commands += entries[--first].IsCommand ? 1 : 0;
        var told = new List<JournalEntry>();
        var shown = new Dictionary<string, int>();
        foreach (var entry in entries[first..])
        {
            if (entry.IsCommand)
                shown.Clear();
            if (entry.Text.Split(" | ") is ["control", var name, ..])
            {
                if (shown.TryGetValue(name, out int at))
                {
                    told[at] = entry;
                    continue;
                }
                shown[name] = told.Count;
            }
            told.Add(entry);
        }
        return told.Select(entry => $"{entry.Time.TotalSeconds, 8:0.00} {(entry.IsCommand ? "> " : "")}{entry.Text}");
    }

    private static string Tail(RealProgram program) => string.Join('\n', program.Complaints.TakeLast(ErrorLinesShown));
}
