using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Sondral.Server;

/// <summary>Turns HTTP exchanges into calls of the <see cref="GameService"/>, and its failures into statuses.</summary>
internal sealed class HttpEndpoint(GameService service, ServerOptions options)
{
    /// <summary>Many times the largest real request, which is the report of a late wave.</summary>
    public const int MaxBodyBytes = 1 << 20;

    private const string PackagePath = "DataPackage/GetInstalledDataPackage";
    private const string BearerPrefix = "Bearer ";

    /// <summary>The values of Host that name this server; a web page that reaches it under another name is refused.</summary>
    private HashSet<string> hosts = [];

    /// <summary>Takes the addresses that the server listens on, once it does.</summary>
    public void Listen(IEnumerable<string> addresses) =>
        hosts = new(addresses.SelectMany(HostsOf), StringComparer.OrdinalIgnoreCase);

    public async Task Serve(HttpContext context)
    {
        try
        {
            var (type, body) = await Answer(context.Request);
            context.Response.ContentType = type;
            context.Response.ContentLength = body.Length;
            await context.Response.BodyWriter.WriteAsync(body);
        }
        catch (ServiceException e)
        {
            Fail(context, (int)e.Status, e.Message);
        }
        catch (BadHttpRequestException e)
        {
            Fail(context, e.StatusCode, "The request is too large or cut short.");
        }
        catch (Exception e) when (!context.RequestAborted.IsCancellationRequested && StorageErrors.IsDiskFull(e))
        {
            Fail(context, StatusCodes.Status507InsufficientStorage, "The disk is full. Nothing was changed.");
            options.LogError($"{context.Request.Path} failed, as the disk is full: {e.Message}");
        }
        catch (Exception e) when (!context.RequestAborted.IsCancellationRequested)
        {
            Fail(context, (int)ServiceStatus.InternalServerError, "The server failed. Nothing was changed.");
            options.LogError($"{context.Request.Path} failed: {e}");
        }
    }

    private async Task<(string Type, byte[] Body)> Answer(HttpRequest request)
    {
        Admit(request);
        var path = request.Path.Value?.TrimStart('/') ?? "";
        if (HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method))
        {
            // The bare address is the client's connectivity probe.
            if (path == "")
                return ("text/plain", "Sondral"u8.ToArray());
            if (path == PackagePath)
                return ("application/zip", DesignPackage.Installed);
        }

        var operation =
            service.Routes.Find(path) ?? throw new ServiceException(ServiceStatus.NotFound, "No such service.");
        if (!HttpMethods.IsPost(request.Method))
            throw new ServiceException(ServiceStatus.MethodNotAllowed, "Operations are posted.");
        if (!IsJson(request.ContentType))
            throw new ServiceException(ServiceStatus.BadRequest, "The body is not JSON.");

        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        if (service.Latency > TimeSpan.Zero)
            await Task.Delay(service.Latency);
        return ("application/json; charset=utf-8", service.Handle(operation, Token(request), body.ToArray()));
    }

    /// <summary>
    /// Only the game may speak to the server. A web page in a browser on this computer could otherwise reach it: under
    /// another name that its own DNS points here, or under this one with its own address as the origin.
    /// </summary>
    private void Admit(HttpRequest request)
    {
        if (!hosts.Contains(request.Host.Value ?? ""))
            throw new ServiceException(ServiceStatus.Forbidden, "The server answers only under its own address.");
        if (request.Headers.Origin.Count > 0)
            throw new ServiceException(ServiceStatus.Forbidden, "The server answers the game, not a web page.");
        if (options.Key is { } key && !SameSecret(request.Headers[GameServer.KeyHeader].ToString(), key))
            throw new ServiceException(ServiceStatus.Unauthorized, "The request is not from the game of this server.");
    }

    private static bool SameSecret(string sent, string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(sent), Encoding.UTF8.GetBytes(key));

    private static bool IsJson(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && string.Equals(type.MediaType, "application/json", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> HostsOf(string address)
    {
        var uri = new Uri(address);
        string[] names = uri.IsLoopback ? [uri.Host, "localhost", "127.0.0.1", "[::1]"] : [uri.Host];
        foreach (var name in names.Distinct())
        {
            yield return $"{name}:{uri.Port}";
            if (uri.IsDefaultPort)
                yield return name;
        }
    }

    private static string Token(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : "";
    }

    private static void Fail(HttpContext context, int status, string details)
    {
        context.Response.StatusCode = status;
        context.Response.Headers["ErrorDetails"] = details;
    }
}
