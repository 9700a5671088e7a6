namespace Sondral.Client;

/// <summary>The texts, fonts and other resources of the current language, from the design data.</summary>
public sealed class VantorLocalization : AbstractVantorEngineComponent
{
    private const string Tag = "VANTOR LOCALIZATION: ";
    private const string FontMark = "!font_";
    private const string ResourceMark = "!";
    private const int DefaultColumn = DataMap.LOCALIZATIONS.en;

    public Font? defaultFont;
    public Font? defaultTMPFont;

    private readonly Dictionary<string, string> textCache = [];
    private readonly Dictionary<string, CachedResource> fontCache = [];
    private readonly Dictionary<string, CachedResource> objectCache = [];
    private readonly Dictionary<string, string> languageNames = [];

    /// <summary>The table's language codes, by column.</summary>
    private string[] codes = [];

    /// <summary>Raised after the texts were replaced: when the design data arrives, and on the player's choice.</summary>
    public static event Action? LanguageChanged;

    /// <summary>Raised with a key that the loaded language lacks.</summary>
    public static event Action<string>? Missed;

    /// <summary>The registered component, for the many screens that need nothing else from the registry.</summary>
    public static VantorLocalization Instance => VantorInjector.Instance.Require<VantorLocalization>();

    public int currentLanguageIndex { get; private set; }

    /// <summary>The language code of the built-in texts.</summary>
    public string currentLocalLanguage { get; private set; } = "";

    public bool HasTexts => textCache.Count > 0;

    /// <summary>Counts as done at once: the design data is downloaded only after the engine's start-up.</summary>
    public void Initialize(VantorEngine engine, bool debug = false)
    {
        BeginInitializing(engine, debug);
        SetLocalDefaultLanguage();
        if (defaultFont is null)
            status = ComponentStatus.ERROR;
        else if (Transport.dataDownloaded)
            SetDefaultLanguage();
        else
        {
            Transport.onDataDownloaded += SetDefaultLanguage;
            status = ComponentStatus.INITIALIZED;
        }
    }

    /// <summary>A missing key gives the empty text.</summary>
    public string GetText(string key) => Find(key, $"Key {{{key}}} do not exists on the TEXT list") ?? "";

    public string GetText(string key, params object?[] parameters) =>
        string.Format(Find(key, "Key do not exists on the TEXT list") ?? "", parameters);

    public Font? GetFont(string key) => GetResource<Font>(fontCache, key, "FONT", "font");

    public T? GetGeneric<T>(string key)
        where T : class => GetResource<T>(objectCache, key, "GENERIC", "generic object");

    /// <summary>One of the few texts that must be there before the design data is.</summary>
    public string GetLocalText(string key)
    {
        if (key == "news_description")
            return GetText("patch_notes_1_21");
        if (!BuiltInTexts.ByKey.TryGetValue(key, out var translations))
        {
            Log.Info($"{Tag}The key '{key}' is not in the local keys settings.");
            return "***" + key;
        }
        if (translations.TryGetValue(currentLocalLanguage, out string? text))
            return text;
        Log.Info(
            $"{Tag}The translate to the key '{key}' is not implemented for '{currentLocalLanguage}'. "
                + "Returning default language 'en'"
        );
        return translations["en"];
    }

    /// <summary>By column, so element 0 belongs to the key column and is no language.</summary>
    public string[] GetLocalizationNames() => Array.ConvertAll(Codes, code => languageNames[code]);

    /// <param name="isAChange">The player chose it, so it is saved at once.</param>
    public void SetLanguage(int languageIndex, bool isAChange)
    {
        VantorData.data.languageIndex = currentLanguageIndex = languageIndex;
        SetLocalDefaultLanguage();
        textCache.Clear();
        fontCache.Clear();
        objectCache.Clear();
        bool filled = true;
        foreach (var (key, value) in ReadColumn(languageIndex))
            filled &= TryAdd(key, value);
        if (!filled)
            Log.Error(Tag + "Language index set error");
        status = filled ? ComponentStatus.INITIALIZED : ComponentStatus.ERROR;
        Log.Guard(LanguageChanged);
        if (isAChange)
            VantorInjector.Instance.Require<VantorData>().SaveData();
    }

    public void SetLanguage(string language)
    {
        int column = Array.FindIndex(Codes, DefaultColumn, code => code.Trim() == language.Trim());
        if (column < 0)
            Log.Info($"{Tag}Language index not found, setted default language: {Codes[DefaultColumn]}");
        SetLanguage(Math.Max(column, DefaultColumn), isAChange: false);
    }

    protected override void OnDestroy() => Transport.onDataDownloaded -= SetDefaultLanguage;

    private static string DeviceLanguageCode(string caption)
    {
        var language = LocalizationUtils.DeviceLanguage;
        string code = LocalizationUtils.LangCodeFromSystemLanguage(language);
        Log.Info($"{Tag}{caption}: {language} Code: {code}");
        return code;
    }

    private static T? GetResource<T>(Dictionary<string, CachedResource> cache, string key, string list, string kind)
        where T : class
    {
        if (!cache.TryGetValue(key, out var entry))
        {
            Log.Info($"{Tag}Key do not exists on the {list} list");
            return null;
        }
        if (!entry.cached)
        {
            Log.Info($"{Tag}Localization {kind} not cached - LOADING: {entry.path}");
            cache[key] = entry = entry with { instance = Assets.Load<T>(entry.path), cached = true };
        }
        return (T?)entry.instance;
    }

    private string? Find(string key, string complaint)
    {
        if (textCache.TryGetValue(key, out string? text))
            return text;
        Log.Info(Tag + complaint);
        if (HasTexts)
            Missed?.Invoke(key);
        return null;
    }

    private void SetLocalDefaultLanguage() =>
        currentLocalLanguage = VantorData.data.languageIndex switch
        {
            < DefaultColumn => DeviceLanguageCode("Device local language"),
            DataMap.LOCALIZATIONS.hi => "hi",
            DataMap.LOCALIZATIONS.es => "es",
            _ => "en",
        };

    private void SetDefaultLanguage()
    {
        // A new package may bring other languages.
        codes = [];
        string names =
            ReadLines().FirstOrDefault(line => Cell(line, 0) == LocalizationMap.LANGUAGE_NAME)
            ?? throw new KeyNotFoundException($"The texts have no row \"{LocalizationMap.LANGUAGE_NAME}\".");
        foreach (var (code, name) in Codes.Zip(names.Split('\t')))
            languageNames[code] = name;
        // A stored column that the table lacks would leave the game without a single text.
        int stored = VantorData.data.languageIndex;
        if (stored >= DefaultColumn && stored < Codes.Length)
            SetLanguage(stored, isAChange: false);
        else
            SetLanguage(DeviceLanguageCode("Device language"));
    }

    private string[] Codes => codes.Length > 0 ? codes : codes = ReadLines().First().Split('\t');

    /// <summary>
    /// PERF: the table holds the texts of every language, some 20,000 strings more than the one shown. So only the
    /// key and that language's cell of each row are kept, and the table is read afresh for another language.
    /// </summary>
    private static IEnumerable<(string Key, string? Value)> ReadColumn(int column) =>
        ReadLines().Skip(1).Select(line => (Cell(line, 0)!, Cell(line, column)));

    private static string[] ReadLines()
    {
        var package =
            DataManager.GetInstance().DataBible ?? throw new InvalidOperationException("No design data is loaded.");
        return package.LoadTable(DataMap.TN_LOCALIZATIONS).Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The cell in that column of a tab-separated line; null when the line ends before it.</summary>
    private static string? Cell(string line, int column)
    {
        int start = 0;
        for (int k = 0; k < column; k++)
        {
            start = line.IndexOf('\t', start) + 1;
            if (start == 0)
                return null;
        }
        int end = line.IndexOf('\t', start);
        return line[start..(end < 0 ? line.Length : end)];
    }

    private bool TryAdd(string key, string? value)
    {
        if (key.Length == 0 || value is null)
            return false;
        if (key.StartsWith(FontMark, StringComparison.Ordinal))
            return fontCache.TryAdd(key[FontMark.Length..], new CachedResource(value));
        if (key.StartsWith(ResourceMark, StringComparison.Ordinal))
            return objectCache.TryAdd(key[ResourceMark.Length..], new CachedResource(value));
        return textCache.TryAdd(key, value);
    }

    private readonly record struct CachedResource(string path, object? instance = null, bool cached = false);
}
