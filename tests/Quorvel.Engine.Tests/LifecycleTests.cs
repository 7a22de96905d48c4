/*
 * Runs small scenes through a headless host and checks which component callbacks come, and in what
 * order. A test hands Hosts.With named scene builders; Load runs a builder, and Step then advances
 * frames. Recorder components in one test write tagged entries to a shared journal list, so a
 * single sequence comparison shows the order across objects as well as within one. The tests cover
 * creation, activation, parent and child state, failing callbacks, scene changes and cloning.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Creation_and_enable_run_for_all_objects_before_any_start()
    {
        var journal = new List<string>();
        using var host = Hosts.With(("s", scene =>
        {
            scene.CreateObject("A").AddComponent(new Recorder { tag = "A", journal = journal });
            scene.CreateObject("B").AddComponent(new Recorder { tag = "B", journal = journal });
        }));
        host.Load("s");
        Assert.Equal(new[] { "A:created", "A:enabled", "B:created", "B:enabled" }, journal);

        // Both starts come before the first frame call, and the second frame adds no further
        // start: a start is owed once, while frame calls repeat.
        host.Step(2);
        Assert.Equal(new[] { "A:created", "A:enabled", "B:created", "B:enabled", "A:start", "B:start", "A:frame", "B:frame", "A:frame", "B:frame" }, journal);
    }

    [Fact]
    public void A_second_single_instance_copy_that_destroys_itself_never_enables_starts_or_updates()
    {
        var journal = new List<string>();
        Recorder? first = null;
        using var host = Hosts.With(("s", scene =>
        {
            for (var i = 0; i < 2; i++)
            {
                // Both copies capture the same `first` variable. Copy 0 finds it null and claims
                // it; copy 1 finds it taken and destroys itself while still inside its created
                // callback, which is before its enable would have run.
                scene.CreateObject("Manager").AddComponent(new Recorder
                {
                    tag = i.ToString(),
                    journal = journal,
                    onCreated = r =>
                    {
                        if (first == null) first = r;
                        else r.sceneObject.Destroy();
                    },
                });
            }
        }));
        host.Load("s").Step(3);
        // Copy 1 may leave only its created and destroyed entries. The count of three frames for
        // copy 0 shows that the destruction did not disturb the survivor.
        Assert.DoesNotContain(journal, e => e.StartsWith("1:") && e != "1:created" && e != "1:destroyed");
        Assert.Contains("1:destroyed", journal);
        Assert.Equal(3, journal.Count(e => e == "0:frame"));
    }

    [Fact]
    public void Inactive_objects_are_created_when_first_activated_and_disabled_when_deactivated()
    {
        var journal = new List<string>();
        SceneObject? obj = null;
        using var host = Hosts.With(("s", scene =>
        {
            obj = scene.CreateObject("Sleeper");
            // Switched off before the recorder is added, so the component joins an object that is
            // already asleep.
            obj.SetActive(false);
            obj.AddComponent(new Recorder { tag = "S", journal = journal });
        }));
        host.Load("s").Step();
        // Even creation waits for the first activation, not just enable and start, so a whole
        // frame leaves the journal empty.
        Assert.Empty(journal);
        obj!.SetActive(true);
        host.Step();
        obj.SetActive(false);
        host.Step();
        // The one start and one frame come from the step between the two SetActive calls. The last
        // step adds nothing, because a disabled component gets no frame calls.
        Assert.Equal(new[] { "S:created", "S:enabled", "S:start", "S:frame", "S:disabled" }, journal);
    }

    [Fact]
    public void A_start_that_wakes_objects_starts_those_later_in_build_order_that_frame_and_earlier_ones_the_next()
    {
        var journal = new List<string>();
        using var host = Hosts.With(("s", scene =>
        {
            var early = scene.CreateObject("Early");
            var late = scene.CreateObject("Late");
            early.SetActive(false);
            late.SetActive(false);
            // Build order is the order components are added: the early sleeper, the waker, the late sleeper.
            early.AddComponent(new Recorder { tag = "E", journal = journal });
            scene.CreateObject("Waker").AddComponent(new Waker { wakes = [early, late] });
            late.AddComponent(new Recorder { tag = "L", journal = journal });
        }));
        host.Load("s");

        host.Step();
        // The waker's start creates and enables both sleepers on the spot. The pass over starts
        // has already gone by E, which was added before the waker, but has yet to reach L. So L
        // starts and gets its frame now, while E gets no frame either, since a frame call never
        // precedes the start here.
        Assert.Equal(new[] { "E:created", "E:enabled", "L:created", "L:enabled", "L:start", "L:frame" }, journal);
        host.Step();
        // Skips the six entries of the first step. E now catches up with its start, and L is not
        // started again.
        Assert.Equal(new[] { "E:start", "E:frame", "L:frame" }, journal.Skip(6));
    }

    private sealed class Waker : Component
    {
        public SceneObject[] wakes = [];

        public override void OnStart()
        {
            // The array order decides the journal order of the created and enabled entries: early
            // first, then late.
            foreach (var o in wakes) o.SetActive(true);
        }
    }

    [Fact]
    public void An_object_is_active_in_the_hierarchy_exactly_while_it_and_every_parent_are_active()
    {
        SceneObject? root = null, middle = null, leaf = null;
        using var host = Hosts.With(("s", scene =>
        {
            root = scene.CreateObject("Root");
            middle = root.CreateChild("Middle");
            leaf = middle.CreateChild("Leaf");
        }));
        host.Load("s").Step();
        Assert.True(leaf!.activeInHierarchy);

        root!.SetActive(false);
        Assert.False(leaf.activeInHierarchy);
        // Switched off while the root is already off, so nothing visible changes yet. It matters
        // on the next line: waking the root must not wake a branch that was switched off by
        // itself.
        middle!.SetActive(false);
        root.SetActive(true);
        Assert.False(leaf.activeInHierarchy);
        middle.SetActive(true);
        Assert.True(leaf.activeInHierarchy);
        // A child made under an active chain counts as active at once, with no step needed, and it
        // must follow later changes of an ancestor three levels up.
        var late = leaf.CreateChild("Late");
        Assert.True(late.activeInHierarchy);
        root.SetActive(false);
        Assert.False(late.activeInHierarchy);
        root.SetActive(true);
        // Destroying the middle object takes everything below it out of the active hierarchy
        // immediately, without waiting for a frame. The root above it is untouched.
        middle.Destroy();
        Assert.False(leaf.activeInHierarchy);
        Assert.False(late.activeInHierarchy);
        Assert.True(root.activeInHierarchy);
    }

    [Fact]
    public void A_throwing_frame_call_is_logged_with_its_component_and_the_others_still_run()
    {
        var journal = new List<string>();
        using var host = Hosts.With(("s", scene =>
        {
            // The thrower is built first, so the good recorder's frame entry proves that the loop
            // carried on past the exception.
            scene.CreateObject("Bad").AddComponent(new Recorder { tag = "bad", journal = journal, onFrame = _ => throw new InvalidOperationException("boom") });
            scene.CreateObject("Good").AddComponent(new Recorder { tag = "good", journal = journal });
        }));
        host.Load("s").Step();
        Assert.Contains("good:frame", journal);
        // One step gives one throw, hence a single error. Its context joins the component's type
        // name and its object's name, which is how a log reader finds the culprit.
        var error = Assert.Single(host.log.Errors);
        Assert.Contains("boom", error.message);
        Assert.Equal("Recorder on 'Bad'", error.context);
    }

    /// <summary>
    /// Calls back only if the routine is resumed after its wait, which lets a test see whether a
    /// routine outlived its scene.
    /// </summary>
    private static System.Collections.IEnumerator WaitThen(Action then)
    {
        yield return Wait.Seconds(0.05);
        then();
    }

    [Fact]
    public void Scene_load_takes_effect_after_the_frame_keeps_persistent_objects_and_tells_the_host_between_and_after()
    {
        var journal = new List<string>();
        var resumed = false;
        using var host = Hosts.With(
            ("one", scene =>
            {
                var keeper = scene.CreateObject("Keeper");
                // Only the parent is marked persistent. The recorder sits on the child, so its
                // survival shows that the mark covers the objects below as well.
                keeper.MakePersistent();
                keeper.CreateChild("KeeperChild").AddComponent(new Recorder { tag = "child", journal = journal });
                scene.CreateObject("Old").AddComponent(new Recorder { tag = "old", journal = journal });
                scene.CreateObject("Waiter").AddComponent(new Stepper { routine = _ => WaitThen(() => resumed = true) });
            }),
            ("two", scene => scene.CreateObject("New").AddComponent(new Recorder { tag = "new", journal = journal })));
        host.Load("one").Step();
        // Drops the entries from loading and from the first frame, so the list compared below
        // starts with the frame that carries the scene change.
        journal.Clear();
        // The host's moment between scenes: the old one is gone, the new one not yet built.
        host.runtime.betweenScenes = () => journal.Add("between:" + host.runtime.App.loadsFinished);

        host.runtime.LoadScene("two");
        // A request made while another is pending is ignored: the first one, "two", stays in
        // place, and the current scene does not change until the step.
        host.runtime.LoadScene("one");
        Assert.Equal("two", host.runtime.pendingLoad);
        Assert.Equal("one", host.scene.name);
        host.Step();
        Assert.Equal("two", host.scene.name);
        // The old scene finishes its frame before it is torn down. The hook sees a count of 1, as
        // only "one" has finished loading by then. The new object is created and enabled but gets
        // its start in a later step, and the persistent child shows neither a disable nor a
        // destroy.
        Assert.Equal(new[] { "child:frame", "old:frame", "old:disabled", "old:destroyed", "between:1", "new:created", "new:enabled" }, journal);
        Assert.Equal(2, host.runtime.App.loadsFinished);
        // The waiter went away with its scene, so its pending routine must not call back in these
        // frames.
        host.Step(10);
        Assert.False(resumed);
        Assert.NotNull(host.Find("KeeperChild"));
        Assert.Null(host.Find("Old"));
        Assert.Equal(2, host.runtime.scenesLoaded);
    }
}

public class CloneTests
{
    [Fact]
    public void A_cloned_object_copies_children_and_values_and_gets_its_own_callbacks()
    {
        var journal = new List<string>();
        SceneObject? template = null;
        using var host = Hosts.With(("s", scene =>
        {
            template = scene.CreateObject("Slot");
            // The template sleeps, so neither it nor a fresh copy runs callbacks until someone
            // activates the copy.
            template.SetActive(false);
            template.CreateChild("Icon").AddComponent(new Recorder { tag = "icon", journal = journal });
        }));
        host.Load("s").Step();
        var copy = host.scene.Clone(template!, null, "Slot 1");
        Assert.Empty(journal);
        copy.SetActive(true);
        host.Step();
        // The copied recorder writes to the same list under the same tag, so the journal reference
        // was carried over, not duplicated. A single set of entries means that only the copy woke
        // and the template stayed asleep.
        Assert.Equal(new[] { "icon:created", "icon:enabled", "icon:start", "icon:frame" }, journal);
        Assert.NotSame(template!.FindChild("Icon")!.GetComponent<Recorder>(), copy.FindChild("Icon")!.GetComponent<Recorder>());
    }
}
