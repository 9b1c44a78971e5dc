using System.Net.Sockets;
using PocketArcade.App;

namespace PocketArcade.Program.Tests;

[CollectionDefinition("display check", DisableParallelization = true)]
public class DisplayCheckCollection;

/// <summary>The check before the window opens, against a stand-in X server on a socket of its own.</summary>
[Collection("display check")]
public class DisplayCheckTests
{
    [Fact]
    public void KeepsItsConnectionUntilTheWindowHasOneAndChecksAnotherDisplayAfresh()
    {
        var folder = Directory.CreateTempSubdirectory("pa-x11-").FullName;
        try
        {
            using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            server.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder, "X7")));
            server.Listen();

            Assert.Null(DisplayCheck.Problem(":7", null, folder));
            using var client = server.Accept();
            // Still connected: an X server whose last client leaves resets, and the window would wait for it.
            Assert.True(DisplayCheck.Holding);
            Assert.False(client.Poll(0, SelectMode.SelectRead));

            // A display nobody answers on is refused, even while another is held.
            Assert.Contains("cannot reach the display :8", DisplayCheck.Problem(":8", null, folder));
            Assert.Null(DisplayCheck.Problem(":7.0", null, folder));

            DisplayCheck.Release();
            Assert.False(DisplayCheck.Holding);
            Assert.True(client.Poll(1_000_000, SelectMode.SelectRead));
            Assert.Equal(0, client.Receive(new byte[1]));
        }
        finally
        {
            DisplayCheck.Release();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(null, null, "there is no display")]
    [InlineData("", "", "there is no display")]
    [InlineData(null, "wayland-0", null)]
    [InlineData("remote:0", null, null)]
    public void DisplaysWithoutALocalSocket(string? x11, string? wayland, string? expected)
    {
        var problem = DisplayCheck.Problem(x11, wayland, "/nonexistent");
        if (expected == null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
    }
}
