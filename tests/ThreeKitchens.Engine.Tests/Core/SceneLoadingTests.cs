/*
 * Drives scene registration and loading on a headless host. The constructor registers two scenes
 * and loads "First", so each test starts with that scene active and with "scenery", "keeper" and
 * the keeper's child alive. The tests then ask for "Second" through the host or SceneManager, step
 * frames, and check the active scene, the objects that remain and the shared log, which both the
 * probes and the tests write to.
 */
using System.Collections;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Core;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly List<string> log = new();

    public SceneLoadingTests()
    {
        // Registering only stores the builder; its objects come to life when the scene is loaded
        // at the end of this constructor.
        host.RegisterScene("First", 0, () =>
        {
            Probe.On("scenery", log);
            var keeper = Probe.On("keeper", log);
            // Only the keeper itself is marked below, so the child must survive through its
            // parent.
            Probe.On("keeper child", log, keeper.transform);
            Component.DontDestroyOnLoad(keeper.gameObject);
        });
        host.RegisterScene("Second", 1, () => Probe.On("new scenery", log));
        host.LoadScene("First");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Second")]
    [InlineData("1")]
    public void Loading_a_scene_replaces_the_old_objects_except_those_kept_alive(string nameOrIndex)
    {
        // "1" parses and loads by build index, while "Second" does not parse and loads by name;
        // both rows must end in the same scene.
        if (int.TryParse(nameOrIndex, out int index)) host.LoadScene(index);
        else host.LoadScene(nameOrIndex);

        Assert.Equal("Second", host.ActiveSceneName);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.Null(host.FindByName("scenery"));
        Assert.NotNull(host.FindByName("keeper"));
        Assert.NotNull(host.FindByName("keeper child"));
        Assert.NotNull(host.FindByName("new scenery"));
        Assert.Contains("scenery.OnDestroy", log);
        Assert.DoesNotContain("keeper.OnDestroy", log);
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_that_asked_for_it()
    {
        var asker = host.FindByName("keeper")!.GetComponent<Probe>()!;
        // The keeper outlives the switch and goes on updating, so the guard stops it from asking
        // for "Second" again. The log line after the request records which scene is still active
        // inside the same update.
        asker.onUpdate = () =>
        {
            if (SceneManager.GetActiveScene().name != "First") return;
            SceneManager.LoadScene("Second");
            log.Add($"still {SceneManager.GetActiveScene().name}");
        };

        // One step covers both the update that asks and the load that follows it.
        host.Step();

        Assert.Contains("still First", log);
        Assert.Equal("Second", host.ActiveSceneName);
    }

    [Fact]
    public void An_asynchronous_load_reports_rising_progress_then_switches_and_completes()
    {
        var op = SceneManager.LoadSceneAsync("Second");
        int completions = 0;
        op.completed += _ => completions++;
        var seen = new List<float>();

        // The cap of 60 frames ends the loop if the load never finishes. "First" must be active
        // before each step, so the switch can only come in the step that also sets isDone.
        for (int frame = 0; frame < 60 && !op.isDone; frame++)
        {
            Assert.Equal("First", host.ActiveSceneName);
            host.Step();
            seen.Add(op.progress);
        }

        Assert.True(op.isDone);
        Assert.Equal(1f, seen[^1]);
        Assert.True(seen.Count(p => p < 1) >= 3, "progress should show over several frames");
        // Comparing the readings with their sorted copy proves that progress never drops, though
        // equal neighbours are allowed.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal("Second", host.ActiveSceneName);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Holding_activation_back_keeps_the_old_scene_until_allowed()
    {
        var op = SceneManager.LoadSceneAsync("Second");
        op.allowSceneActivation = false;

        host.Advance(2);
        // With activation held back the load makes progress but stops short of 1, and the old
        // scene stays active.
        Assert.False(op.isDone);
        Assert.True(op.progress is > 0 and < 1);
        Assert.Equal("First", host.ActiveSceneName);

        op.allowSceneActivation = true;
        // A single step after permission is given must be enough to finish and switch.
        host.Step();

        Assert.True(op.isDone);
        Assert.Equal("Second", host.ActiveSceneName);
    }

    [Fact]
    public void A_routine_can_wait_for_an_asynchronous_load()
    {
        var keeper = host.FindByName("keeper")!.GetComponent<Probe>()!;
        IEnumerator LoadAndReport()
        {
            yield return SceneManager.LoadSceneAsync("Second");
            log.Add($"loaded {SceneManager.GetActiveScene().name}");
        }

        // The routine runs on the keeper because that object lives through the switch and can
        // still resume after the yield.
        keeper.StartCoroutine(LoadAndReport());
        host.Advance(1);

        Assert.Contains("loaded Second", log);
    }

    /// <summary>
    /// The first row clashes on the name "Second", the second row on build index 1.
    /// </summary>
    [Theory]
    [InlineData("Second", 7)]
    [InlineData("Intruder", 1)]
    public void A_scene_registered_under_a_taken_name_or_number_is_an_error_and_the_first_scene_stands(string name, int buildIndex)
    {
        bool intruderBuilt = false;

        var error = Assert.Throws<InvalidOperationException>(() => host.RegisterScene(name, buildIndex, () => intruderBuilt = true));

        Assert.Contains($"'{name}'", error.Message);
        Assert.Contains("'Second'", error.Message);
        Assert.Equal(new[] { "First", "Second" }, SceneManager.RegisteredSceneNames);
        // Loading by index and then by name shows that the refused registration replaced neither
        // lookup. Going back to "First" in between makes the load by name a real switch.
        host.LoadScene(1);
        Assert.Equal("Second", host.ActiveSceneName);
        Assert.NotNull(host.FindByName("new scenery"));
        host.LoadScene("First");
        host.LoadScene("Second");
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.False(intruderBuilt);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        // Only indexes 0 and 1 are registered, so 7 is unknown. Both forms must throw at the call
        // itself, with no frame stepped.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync(7));
    }
}
