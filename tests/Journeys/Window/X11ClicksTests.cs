using Torvik.Desktop;

namespace Torvik.Tests;

/// <summary>Clicks heard on the thread that reads the display, handed to the window's thread.</summary>
public sealed class X11ClicksTests
{
    [Fact]
    public void ClicksHeardOnAnotherThreadWhileTheWindowReadsArriveEachOnceInOrder()
    {
        const int Clicks = 200_000;
        while (X11Clicks.Heard.TryDequeue(out _)) { }

        var hearing = new Thread(() =>
        {
            for (int i = 0; i < Clicks; i++) X11Clicks.Hear(down: i % 2 == 0, new Vector2(i, -i));
        });
        hearing.Start();

        // The window's thread reads as it does after each poll, while the clicks still come; a queue that is not safe to
        // share loses, repeats or mangles some, or throws. A few more than were sent are read, at most, to show repeats.
        var read = new List<(bool Down, Vector2 Position)>(Clicks);
        for (bool heardAll = false; !heardAll;)
        {
            heardAll = hearing.Join(0);
            while (read.Count <= Clicks && X11Clicks.Heard.TryDequeue(out var click)) read.Add(click);
        }

        Assert.Equal(Clicks, read.Count);
        for (int i = 0; i < Clicks; i++) Assert.Equal((i % 2 == 0, new Vector2(i, -i)), read[i]);
        Assert.False(X11Clicks.Heard.TryDequeue(out _));
    }
}
