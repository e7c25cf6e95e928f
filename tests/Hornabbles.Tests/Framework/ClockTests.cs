/*
 * Tests the framework's ways of telling time: a clock that runs on from a stored snapshot,
 * scheduled tasks, a time query over UDP and the division of a day into periods. Advance and Wait
 * move the player's simulated clock, so days pass without real waiting. The query test alone uses
 * a real socket, answered by a thread on the loopback address.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Hornabbles.Framework;

namespace Hornabbles.Tests.Framework;

public class ClockTests
{
    [Fact]
    public void The_framework_clock_runs_on_from_a_snapshot_and_ignores_one_it_cannot_read()
    {
        using var player = TestScene.Play(BootScene.Root);
        Prefs.SetString("SnapShotDateTime", "1/1/2020 12:00:00 PM");
        Prefs.SetString("SnapShotRealTime", Clock.Now.ToString(Machine.Culture));
        player.Clock.Advance(600);
        NTimeManager.OverwriteCurrentTime(TimeSpan.FromHours(25));
        // Noon plus 600 seconds is 12:10, and 25 hours more give 13:10 on 2 January.
        Assert.Equal((new DateTime(2020, 1, 2, 13, 10, 0), new DateTime(2020, 1, 2)),
            (NTimeManager.CurrentTime, NTimeManager.Today));
        // An unreadable snapshot is passed over: the clock falls back to Clock.Now, and the 25
        // hours still apply.
        Prefs.SetString("SnapShotDateTime", "soon");
        Assert.Equal(Clock.Now.AddHours(25), NTimeManager.CurrentTime);
    }

    [Fact]
    public void Tasks_run_when_due_however_far_off_and_whatever_fails_before_them()
    {
        using var player = TestScene.Play(BootScene.Root);
        var (ran, clock) = (new List<string>(), Vorda.TimeManager);
        void Revoked() => ran.Add("revoked");
        clock.ScheduleNewTask(() => ran.Add("now"), Clock.Now.AddSeconds(0.4));
        // This task fails a day before "far" is due, but both come due in the same jump, so "far"
        // has to run in spite of it.
        clock.ScheduleNewTask(() => throw new InvalidOperationException(), Clock.Now.AddDays(59));
        clock.ScheduleNewTask(() => ran.Add("far"), Clock.Now.AddDays(60));
        clock.ScheduleNewTask(Revoked, Clock.Now.AddDays(1));
        clock.RemoveActiveTask(Revoked);
        player.Clock.Advance(TimeSpan.FromDays(58).TotalSeconds);
        player.Wait(1);
        Assert.Equal(["now"], ran);
        player.Clock.Advance(TimeSpan.FromDays(2).TotalSeconds);
        // The failure is not swallowed: the player raises it from Wait, after the remaining due
        // tasks have run.
        Assert.Throws<PlaytestException>(() => player.Wait(1));
        Assert.Equal(["now", "far"], ran);
    }

    [Fact]
    public void The_time_query_turns_to_the_other_server_when_one_fails()
    {
        // Port 0 lets the system pick a free port, which the settings below then pass to the game.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        new Thread(() =>
        {
            var client = new IPEndPoint(IPAddress.Any, 0);
            var packet = server.Receive(ref client);
            // Bytes 40 to 47 of an NTP packet hold the transmit time: whole seconds since 1900 in
            // the upper half, fractions in the lower. These seconds reach midnight UTC on 1
            // January 2020, and bit 31 adds half a second. A request with another first byte gets
            // 0.
            BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), packet[0] == 0x1B ? 3_786_825_600UL << 32 | 1UL << 31 : 0);
            server.Send(packet, client);
        }).Start();
        using var player = new Player(
            new() { Scenes = [BootScene.Root], Settings = new { timeServers = new[] { $"{server.Client.LocalEndPoint}", "" } } });
        for (var frame = 0; frame < 90; frame++)
        {
            player.WaitFrames(1);
            FortelleTime.UpdateCache();
        }
        // One failed query is logged and the device's time stays in use. After Init the server's
        // time counts, shown an hour ahead of UTC.
        Assert.Single(player.Log, entry => entry.Message.StartsWith("Could not get"));
        Assert.Equal(Clock.DeviceNow, FortelleTime.Now);
        FortelleTime.Init();
        Assert.Equal(new DateTime(2020, 1, 1, 1, 0, 0, 500), FortelleTime.Now);
        Assert.Equal(FortelleTime.Today - 1, FortelleTime.Day);
    }

    [Fact]
    public void The_trial_timer_survives_a_restart_and_the_day_has_its_periods()
    {
        using var player = TestScene.Play(() => new Node("Trial",
            BootScene.Root(), new Node("Text", new Label()).As(out Label label), new TimeTest { feedback = label }));
        player.Find<TimeTest>().SetTimer();
        player.Skip(1);
        player.Wait(5);
        Assert.Equal(("Time Up", null), (player.Find<Label>().Text, player.Pref("TIME_MANAGER_TEST")));
        // Blocks run from 0 to 23, so -1 and 24 lie just outside the day and have no period.
        Assert.Equal("none Dawn Day Night none",
            string.Join(' ', ((int[])[-1, 1, 2, 23, 24]).Select(NTimeManager.Config.GetPeriobByBlockIndex)));
        Assert.Equal(18, NTimeManager.Config.GetCurrentTimePeriod(new(2021, 7, 4, 18, 30, 0)));

        FortelleTime.SetSimulatedTime(new(2021, 7, 4, 23, 0, 0));
        player.Find<TimeTest>().GetCurrentBlock();
        Assert.Equal("Curren Period Name : Night", player.Log[^1].Message);
    }

    [Fact]
    public void Blocks_that_no_period_covers_are_filled_up_to_a_day()
    {
        var day = new TimeConfiguration
        {
            dayDuration = 4,
            colorByPeriod = [new() { ownerPeriod = eDayPeriods.Dawn, blocksOnDay = 0 }, new() { ownerPeriod = eDayPeriods.Day }],
        };
        // Dawn covers 0 blocks and drops out, Day gets one, and three blocks of none fill the day
        // up to 4.
        Assert.Equal("Day none none none", string.Join(' ', day.GetArrangedTimeDay().Select(block => block.ownerPeriod)));
    }
}
