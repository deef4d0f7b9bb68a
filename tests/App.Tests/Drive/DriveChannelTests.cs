/*
 * Drives a DriveChannel from an in-memory reader and writer: the test polls until the commands
 * have arrived, then answers them and reads back the replies.
 */
using Housewarm.App.Drive;

namespace Housewarm.App.Tests.Drive;

public sealed class DriveChannelTests
{
    [Fact]
    public void Commands_are_numbered_in_order_skipping_blank_lines_and_answered_one_line_each()
    {
        var output = new StringWriter();
        var channel = DriveChannel.Listen(new StringReader("click MainView/Btn\n\n   \n  state  \n"), output);
        var taken = new List<(int, string)>();
        var deadline = DateTime.UtcNow.AddSeconds(5);
        // Closing and the second command are waited for together, as neither alone proves the
        // channel is drained. The deadline turns a hang into a failure.
        while (!channel.InputClosed || taken.Count < 2)
        {
            if (channel.TryTake(out var number, out var line))
            {
                taken.Add((number, line));
            }

            Assert.True(DateTime.UtcNow < deadline, "the channel never closed");
        }

        Assert.Equal([(1, "click MainView/Btn"), (2, "state")], taken);
        Assert.False(channel.TryTake(out _, out _));

        channel.Ok(1);
        // The line break inside the message must come out as a space, or one reply would span two
        // lines.
        channel.Error(2, "no UI at\nMainView");
        Assert.Equal(["@drive 1 ok", "@drive 2 error no UI at MainView"], output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
