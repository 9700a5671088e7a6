/*
 * Tests the server as a program of its own: first how it reads its arguments, then a real process
 * that is started, used and stopped by a signal. Both work in a temporary folder that is deleted
 * afterwards.
 */
using System.Diagnostics;

namespace Sondral.Tests;

public sealed class StandaloneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sondral-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void UnlessToldOtherwiseItListensOnLoopbackAndKeepsTheDeveloperPathsShut()
    {
        var options = Program.Parse(["--data-dir", folder])!;
        Assert.Equal((folder, false), (options.DataDirectory, options.Dev));
        Assert.StartsWith("http://127.0.0.1:", options.Urls);
        // Each line is split at its spaces into arguments, and one bad argument makes Parse return
        // null instead of falling back to defaults.
        Assert.All(new[] { "--urls", "--seed x", "--develop" }, wrong => Assert.Null(Program.Parse(wrong.Split(' '))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ItRunsAloneOnTheAddressAndInTheFolderGiven(bool dev)
    {
        using var server = dev ? ServerProcess.Start(folder, "--dev") : ServerProcess.Start(folder);
        try
        {
            var url = await ServerProcess.AddressOf(server);
            Assert.StartsWith("http://127.0.0.1:", url);
            var stranger = new ApiClient(url, "guest", TimeProvider.System);
            // The request is sent before signing in, and without --dev its path looks as if it did
            // not exist.
            Assert.Equal(dev ? 200 : 404, stranger.Post(new GetServerInfoRequest()).Status);
            stranger.SignIn();
            Assert.True(File.Exists(Path.Combine(folder, "sondral.db")));

            // A stop signal closes the save cleanly, with nothing left in its log.
            Process.Start("kill", ["-TERM", $"{server.Id}"]).WaitForExit();
            // The time limit turns a server that ignores the signal into a failed test instead of
            // one that hangs.
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Equal(0, server.ExitCode);
            Assert.False(File.Exists(Path.Combine(folder, "sondral.db-wal")));
        }
        finally
        {
            // Reached with a live process only if something above failed; it would otherwise
            // outlive the test.
            if (!server.HasExited)
                server.Kill();
        }
    }
}
