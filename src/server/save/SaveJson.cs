using System.Text.Json.Serialization;

namespace Sondral.Server;

/// <summary>
/// The stored form of a save, written by generated code: a late game's save is written on every request, and
/// generated code writes it in little more than half the time that reflection takes.
/// </summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(PlayerSave))]
internal sealed partial class SaveJson : JsonSerializerContext;
