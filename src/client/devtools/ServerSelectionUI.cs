/*
 * Offers four preset servers and a field for a typed address, and stores the choice in the data
 * folder as the server configuration. Initialize must follow creation: it fills the window, wires
 * the buttons and starts a Probe for each preset. A preset's button stays disabled until its
 * server has answered. Both ways of choosing end in SelectServer, which completes the wait that
 * Initialize returned, writes the configuration and closes the window.
 */
using System.Text;

namespace Sondral.Client;

/// <summary>Lets a developer choose the server that the next start will talk to.</summary>
public sealed class ServerSelectionUI : Behaviour
{
    private const string LocalUrl = "http://127.0.0.1:5000/";
    private const string StandaloneUrl = "http://127.0.0.1:5080/";
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    public required SceneObject serverSelection;
    public required Button selectButton;
    public required Button closeButton;
    public required Label gameVersionText;
    public required Label errorText;
    public required TextInput textUrl;
    public required PresetRow production;
    public required PresetRow dev;
    public required PresetRow local;
    public required PresetRow gameDesign;

    private DoneWait<string> wait = new();

    // Each preset is a stored setting of its own name.
    public static string PRODUCTION_URL => Settings.GetText(nameof(PRODUCTION_URL), StandaloneUrl);
    public static string DEV_URL => Settings.GetText(nameof(DEV_URL), StandaloneUrl);
    public static string LOCAL_URL => Settings.GetText(nameof(LOCAL_URL), LocalUrl);
    /// <summary>
    /// Falls back on DEV_URL, so changing the dev setting moves this preset too, unless it has a
    /// setting of its own.
    /// </summary>
    public static string GAME_DESIGN_URL => Settings.GetText(nameof(GAME_DESIGN_URL), DEV_URL);

    /// <summary>
    /// The returned wait is dropped, so here the choice shows only in the stored configuration.
    /// </summary>
    public static void CreatePopup() => Assets.Create<ServerSelectionUI>("UI/Splash/CNV_serverSelection").Initialize();

    public DoneWait<string> Initialize()
    {
        Object.KeptAcrossScenes = true;
        serverSelection.Active = true;
        textUrl.Value = LOCAL_URL;
        gameVersionText.Text = App.Version;
        ClearError();
        selectButton.SetButtonOnClick(() => SelectServer(textUrl.Value));
        closeButton.SetButtonOnClick(() => Object.Destroy());
        // The probes run on their own, so a slow server does not hold up the other rows.
        Run(Probe(production, "PRODUCTION", PRODUCTION_URL));
        Run(Probe(dev, "DEVELOPMENT", DEV_URL));
        Run(Probe(local, "LOCAL", LOCAL_URL));
        Run(Probe(gameDesign, "GAME DESIGN", GAME_DESIGN_URL));
        // Replaces the wait made with the field. SelectServer reads the field at the click, and so
        // completes the one returned here.
        return wait = new DoneWait<string>();
    }

    public void SelectServer(string URL)
    {
        wait.Done(URL);
        DataFolder.Write(
            Transport.SERVER_URL_CONFIGURATION_NAME,
            GameJson.SerializeIndented(new ServerConfiguration { url = URL })
        );
        Object.Destroy();
    }

    public void ShowDataBibleError(string selectedServer) =>
        errorText.Text = $"ERROR can't download 'DataBible' from: {selectedServer}";

    public void ShowProgressError(string selectedServer) =>
        errorText.Text = $"ERROR can't download 'Progress' from: {selectedServer}";

    public void ClearError() => errorText.Text = "";

    /// <summary>Goes past the session's gateway, which must keep its server, its queue and its error windows to itself.</summary>
    private static Task<WebAnswer> AskForVersion(Uri server)
    {
        var envelope = new Request<GetServerInfoRequest, Response<GetServerInfoResponse>>
        {
            serviceName = GetServerInfoRequest.serviceName,
            content = new(),
            SignInId = SessionManager.GetAppInstanceId(),
        };
        // The service name is resolved against the server's address, so a path there must end in a
        // slash: after "/api/" the name is appended, after "/api" it takes the place of "api".
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, envelope.serviceName))
        {
            Content = new StringContent(GameJson.Serialize(envelope), Encoding.UTF8, "application/json"),
        };
        return Web.Send(request, ProbeTimeout);
    }

    private IEnumerator<Wait> Probe(PresetRow row, string caption, string url)
    {
        (row.Caption.Text, row.Button.Interactable) = ($"{caption} - {url}", false);
        // A text that is no absolute address sends nothing, and its row ends at "no answer", as
        // after a failed request.
        var asking = Uri.TryCreate(url, UriKind.Absolute, out var server) ? AskForVersion(server) : null;
        if (asking is not null)
            yield return asking;

        // Result would block on an unfinished task, so it must be read after the yield.
        if (asking?.Result is { Error: null, Body: var body })
        {
            var info = GameJson.Deserialize<Response<GetServerInfoResponse>>(Encoding.UTF8.GetString(body))?.content;
            // An answer without content still enables the button, with an empty version.
            SetupServerButton(row, info?.ServerVersion ?? "", url);
        }
        else
            row.Version.Text = "no answer";
    }

    private void SetupServerButton(PresetRow row, string serverVersion, string url)
    {
        (row.Button.Interactable, row.Version.Text) = (true, serverVersion);
        // Green needs the very same text as this client's version, so "1.2" against "1.2.0" is
        // red. The colour only informs: a red server can still be chosen.
        row.Button.Tints = row.Button.Tints with { Normal = serverVersion == App.Version ? Color.Green : Color.Red };
        row.Button.SetButtonOnClick(() => SelectServer(url));
    }

    public sealed record PresetRow(Button Button, Label Caption, Label Version);
}
