using System.Text.Json;

namespace Sondral.Server;

/// <summary>A request that has been read: what its envelope says and its typed record.</summary>
/// <param name="RequestId">Null for a request without an envelope.</param>
internal sealed record Call(string? SignInId, long TimeStamp, long? RequestId, object Content)
{
    public static Call Parse(Operation operation, byte[] body)
    {
        try
        {
            if (operation.Access == Access.Bare)
                return new Call(null, 0, null, ReadContent(operation, JsonSerializer.Deserialize<JsonElement>(body)));

            var envelope = JsonSerializer.Deserialize<Request<JsonElement, object>>(body);
            if (envelope?.serviceName != operation.Path)
                throw new ServiceException(ServiceStatus.BadRequest, "The envelope does not name this service.");
            return new Call(
                envelope.SignInId,
                envelope.TimeStamp,
                envelope.requestId,
                ReadContent(operation, envelope.content)
            );
        }
        // Text that is not valid Unicode is found only when it is decoded, and is then reported as a misuse.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new ServiceException(ServiceStatus.BadRequest, "The request is not JSON of the expected form.");
        }
    }

    private static object ReadContent(Operation operation, JsonElement content) =>
        content.ValueKind == JsonValueKind.Object
            ? GameJson.Deserialize(content.GetRawText(), operation.RequestType)!
            : throw new ServiceException(ServiceStatus.BadRequest, "The request has no content.");
}
