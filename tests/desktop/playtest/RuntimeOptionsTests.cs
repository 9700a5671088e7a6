/*
 * Reads the runtimeconfig.json beside the tests for the game and for the playtest program, and
 * requires equal garbage collection and tiered compilation options in both.
 */
using System.Text.Json.Nodes;

namespace Sondral.Desktop.Tests;

/// <summary>A benchmark stands for the game only if the runtime under it collects and compiles as the game's does.</summary>
public sealed class RuntimeOptionsTests
{
    private static readonly string[] Measured = ["System.GC.", "System.Runtime.Tiered"];

    [Fact]
    public void TheScriptedPlayerCollectsAndCompilesAsTheGameDoes()
    {
        var game = MeasuredOptions("sondral");

        // Two empty sets would be equal too, so a prefix that matches nothing must fail here.
        Assert.NotEmpty(game);
        Assert.Equal(game, MeasuredOptions("playtest"));
    }

    private static SortedDictionary<string, string> MeasuredOptions(string program)
    {
        string file = Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json");
        var options = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!.AsObject();
        // Values are compared as JSON text, so true and "true" count as different.
        return new(
            options
                .Where(option => Measured.Any(option.Key.StartsWith))
                .ToDictionary(option => option.Key, option => option.Value!.ToJsonString())
        );
    }
}
