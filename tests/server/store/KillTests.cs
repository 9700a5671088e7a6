/*
 * Kills a real server process again and again while clients write to it, and checks that no
 * answered request is lost. Run starts a process on the shared folder, waits for the given task
 * and kills it; CountUp sends rising numbers as the player's name until the connection breaks. The
 * answered array carries the counts from one run to the next, where each sign-in compares them
 * with what was stored.
 */
using System.Diagnostics;

namespace Sondral.Tests;

public sealed class KillTests : IDisposable
{
    private const int Kills = 8;
    private const int Players = 3;

    private readonly string folder = Directory.CreateTempSubdirectory("sondral-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AServerKilledUnderLoadKeepsEveryAnsweredRequest()
    {
        var answered = new int[Players];
        // Runs 0 to 8 make nine kills under load, and the odd ones add four during start-up.
        for (var run = 0; run <= Kills; run++)
        {
            // Every other run is preceded by one that dies somewhere in its start-up.
            if (run % 2 == 1)
                await Run(_ => Task.Delay(Random.Shared.Next(50, 500)));

            // Declared outside the lambda because the clients stop only once the server is dead:
            // awaiting them inside would never end.
            Task[] load = [];
            await Run(async server =>
            {
                var url = await ServerProcess.AddressOf(server);
                var clients = Enumerable
                    .Range(0, Players)
                    .Select(i => new ApiClient(url, $"guest {i}", TimeProvider.System))
                    .ToArray();
                for (var i = 0; i < Players; i++)
                {
                    // The request in flight may have been stored without its answer getting out.
                    var stored = int.TryParse(clients[i].SignIn().User.UserName, out var count) ? count : 0;
                    // If 7 was the last answer, 7 or 8 may be stored. The next line takes over the
                    // stored number, so counting goes on from there.
                    Assert.InRange(stored, answered[i], answered[i] + 1);
                    answered[i] = stored;
                }
                load =
                [
                    .. clients.Select(
                        (client, i) =>
                            Task.Factory.StartNew(
                                () => CountUp(client, ref answered[i]),
                                TaskCreationOptions.LongRunning
                            )
                    ),
                ];
                await Task.Delay(Random.Shared.Next(50, 400));
            });
            // Settles the counts before the next run reads them, and brings up any failed
            // assertion from CountUp.
            await Task.WhenAll(load);
        }

        Assert.All(answered, count => Assert.True(count > Kills));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    private static void CountUp(ApiClient client, ref int answered)
    {
        Exception? cutOff = null;
        while (cutOff is null)
        {
            // The count goes in the name, which the profile window lets run to 15 digits.
            var next = new UpdateUserRequest { NewName = $"{answered + 1}" };
            cutOff = Record.Exception(() => client.Ask<object>(next));
            if (cutOff is null)
                answered++;
        }
        // Only a broken connection may end the loop; any other error fails the test.
        Assert.True(
            cutOff is HttpRequestException or IOException or System.Net.Sockets.SocketException,
            cutOff.ToString()
        );
    }

    private async Task Run(Func<Process, Task> untilKilled)
    {
        using var server = ServerProcess.Start(folder);
        try
        {
            await untilKilled(server);
        }
        finally
        {
            // Runs even if an assertion threw, and the wait keeps two servers from sharing the
            // folder.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }
}
