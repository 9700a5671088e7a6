using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sondral.Server;

/// <summary>A running game server. It works on threads of its own and never needs its owner's.</summary>
public sealed class GameServer : IDisposable
{
    private readonly SaveStore store;
    private readonly GameService service;
    private readonly WebApplication app;

    /// <summary>The header that carries <see cref="ServerOptions.Key"/>.</summary>
    public const string KeyHeader = "Sondral-Key";

    private GameServer(ServerOptions options, SaveStore store)
    {
        this.store = store;
        Key = options.Key;
        service = new GameService(options, store);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';'));
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = HttpEndpoint.MaxBodyBytes);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();
        var endpoint = new HttpEndpoint(service, options);
        app.Run(endpoint.Serve);
        app.Start();
        endpoint.Listen(app.Urls);
        BaseUrl = app.Urls.First() + "/";
    }

    /// <summary>The address that paths are appended to; it ends with a slash.</summary>
    public string BaseUrl { get; }

    /// <summary>The secret that the game must send with every request, if any.</summary>
    public string? Key { get; }

    /// <summary>What to tell the player when a damaged save had to be replaced; otherwise null.</summary>
    public string? Notice => store.Notice?.English;

    /// <summary>The same, for the game to word in the player's language.</summary>
    public SaveNotice? NoticeToWord => store.Notice;

    /// <summary>Opens the save and returns once the server is listening.</summary>
    /// <exception cref="SaveRefusedException">The save is from a newer version, in use or out of reach.</exception>
    public static GameServer Start(ServerOptions options)
    {
        // Reading the design data and checking the save take the longest, and neither needs the other.
        var tables = Task.Run(Tables.Install);
        var store = OpenBeside(tables, options);
        try
        {
            tables.GetAwaiter().GetResult();
            return new GameServer(options, store);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>A save that cannot be opened still waits for the design data, whose faults come first.</summary>
    private static SaveStore OpenBeside(Task tables, ServerOptions options)
    {
        try
        {
            return SaveStore.Open(options);
        }
        catch
        {
            tables.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>The paths served that act on a player's save, as opposed to those of the start-up.</summary>
    public IEnumerable<string> PlayerPaths =>
        service.Routes.All.Where(operation => operation.Access != Access.Open).Select(operation => operation.Path);

    /// <summary>A copy of what is stored for the guest with this installation id, or null for a stranger.</summary>
    public PlayerSave? ReadSave(string signInId) => service.Read(signInId);

    /// <summary>
    /// Changes a guest's save past all rules; a stranger starts as a new player. The builders and the wave number
    /// follow from the rest by themselves.
    /// </summary>
    public void EditSave(string signInId, Action<PlayerSave> edit) => service.Edit(signInId, edit);

    public void Dispose()
    {
        app.StopAsync(TimeSpan.FromSeconds(2)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        store.Dispose();
    }

    /// <summary>The default lifetime would take the process's stop signals away from the game that embeds us.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
