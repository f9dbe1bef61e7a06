/// <summary>Control input read ahead of the game stays bounded however fast the client writes.</summary>
public sealed class ControlQueueTests
{
    /// <summary>An endless client: "state" lines as fast as they are read, counted.</summary>
    private sealed class EndlessLines : TextReader
    {
        private static readonly char[] Line = "state\n".ToCharArray();
        private long given;
        public long LinesGiven => Interlocked.Read(ref given);

        public override int Read(char[] buffer, int index, int count)
        {
            var n = Math.Min(count, 600) / Line.Length * Line.Length;
            for (var i = 0; i < n; i++) buffer[index + i] = Line[i % Line.Length];
            Interlocked.Add(ref given, n / Line.Length);
            return n;
        }
    }

    [Fact]
    public void A_client_that_writes_while_the_game_waits_is_held_back_at_the_bound()
    {
        var client = new EndlessLines();
        var queue = ControlQueue.Reading(client);

        // Waits for the reader to fill the queue (an unbounded one never stops growing).
        SpinWait.SpinUntil(() => queue.Waiting >= ControlQueue.Capacity, TimeSpan.FromSeconds(10));
        Thread.Sleep(200);
        var held = client.LinesGiven;
        Assert.InRange(queue.Waiting, ControlQueue.Capacity, ControlQueue.Capacity);
        Assert.InRange(held, ControlQueue.Capacity, ControlQueue.Capacity + 200);

        Assert.True(queue.TryTake(out var line, 0));
        Assert.Equal("state", line!.Text);
    }
}
