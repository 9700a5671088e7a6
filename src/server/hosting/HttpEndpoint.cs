using Microsoft.AspNetCore.Http;

namespace Sondral.Server;

/// <summary>Turns HTTP exchanges into calls of the <see cref="GameService"/>, and its failures into statuses.</summary>
internal sealed class HttpEndpoint(GameService service, ServerOptions options)
{
    /// <summary>Many times the largest real request, which is the report of a late wave.</summary>
    public const int MaxBodyBytes = 1 << 20;

    private const string PackagePath = "DataPackage/GetInstalledDataPackage";
    private const string BearerPrefix = "Bearer ";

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

        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        if (service.Latency > TimeSpan.Zero)
            await Task.Delay(service.Latency);
        return ("application/json; charset=utf-8", service.Handle(operation, Token(request), body.ToArray()));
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
