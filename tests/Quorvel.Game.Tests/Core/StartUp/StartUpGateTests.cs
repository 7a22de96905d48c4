/*
 * Tests LoadNextScene alone, in a scene that holds only it and a status label. The five ready
 * messages are broadcast in several orders, each sent twice, while the label text and the pending
 * load are checked. The logo scene must be requested only once all five different messages have
 * arrived, and its builder here just counts how often it is built.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.StartUp;

public class StartUpGateTests
{
    private const string Gate = "test_gate";

    /// <summary>
    /// The order matters, since the test rows refer to these by index. Indexes 0 to 3 fill the
    /// letters W, L, D and S in the status; index 4 fills none.
    /// </summary>
    private static readonly string[] Messages =
    {
        GameEvent.LOCALE_LOADING_COMPLETED,
        GameEvent.SETTINGS_LOADING_COMPLETED,
        GameEvent.GAME_MANAGER_LOADING_COMPLETED,
        GameEvent.ACHIEVEMENTS_MANAGER_LOADING_COMPLETED,
        GameEvent.PLAYER_MANAGER_LOADING_COMPLETED,
    };

    private static void BuildGate(Scene scene)
    {
        var status = scene.CreateObject("StatusText").AddComponent<Label>();
        scene.CreateObject("LoadNextScene").AddComponent(new LoadNextScene { statusUI = status });
    }

    /// <summary>
    /// Each row gives the message order and the text after each message. In the order 2, 4, 0, 3, 1
    /// the D appears, then nothing changes, then W, S and L follow. In the first row the letters
    /// are complete after four messages, yet the load must wait for the fifth.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { "W... VERSION 880", "WL.. VERSION 880", "WLD. VERSION 880", "WLDS VERSION 880", "WLDS VERSION 880" })]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, new[] { ".... VERSION 880", "...S VERSION 880", "..DS VERSION 880", ".LDS VERSION 880", "WLDS VERSION 880" })]
    [InlineData(new[] { 2, 4, 0, 3, 1 }, new[] { "..D. VERSION 880", "..D. VERSION 880", "W.D. VERSION 880", "W.DS VERSION 880", "WLDS VERSION 880" })]
    public void The_gate_loads_the_logo_scene_once_on_the_last_ready_message_in_any_order(int[] order, string[] statuses)
    {
        var logoBuilds = 0;
        using var host = GameHosts.With((Gate, BuildGate), ("02_Logo", _ => logoBuilds++));
        host.Load(Gate).Step();
        Assert.Equal(".... VERSION 880", host.LabelText("StatusText"));

        for (var i = 0; i < order.Length; i++)
        {
            var status = host.Find<Label>()!;
            host.runtime.Messenger.Broadcast(Messages[order[i]], MessengerMode.DontRequireListener);
            Assert.Equal(statuses[i], status.text);
            // A repeated message changes nothing and asks for no second load.
            host.runtime.Messenger.Broadcast(Messages[order[i]], MessengerMode.DontRequireListener);
            Assert.Equal(i == order.Length - 1, host.runtime.pendingLoad == "02_Logo");
        }

        // The load was only pending until now; stepping carries it out, and the extra frames would
        // show a second build.
        host.Step(3);
        Assert.Equal(1, logoBuilds);
        Assert.Equal("02_Logo", host.scene.name);
        Assert.Empty(host.log.Warnings);
    }
}
