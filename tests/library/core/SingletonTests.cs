/*
 * Checks the lifetime of three kinds of singleton component, each represented by an empty nested
 * class. Service can create its own instance, Placed has to be put into the scene, and Lasting
 * also survives a scene load. The tests drive the lifetime by adding components, loading scenes
 * and stepping the Stage.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class SingletonTests : LibraryTest
{
    [Fact]
    public void An_instance_is_made_once_and_outlasts_scenes_and_the_end_of_a_duplicate()
    {
        var instance = Service.Instance;
        // The scene load ends this duplicate. Its end must not mark the registered instance as
        // destroyed.
        Stage.Add(new Service());
        Stage.LoadScene();

        Assert.False(Service.IsDestroyed);
        Assert.Same(instance, Service.Instance);
        Assert.Equal("[Service]", instance.Owner.Name);
    }

    [Fact]
    public void An_instance_in_the_scene_is_used_and_replaced_when_it_is_gone()
    {
        var placed = Stage.Add(new Service());
        Assert.Same(placed, Service.Instance);

        Stage.LoadScene();
        Assert.True(Service.IsDestroyed);
        Assert.NotSame(placed, Service.Instance);
        Assert.False(Service.IsDestroyed);
    }

    [Fact]
    public void Extra_instances_are_numbered_on_and_never_become_the_registered_one()
    {
        // Created before Instance is first read, so that Instance has an unregistered Service it
        // must not adopt.
        Service.CreateMultitonInstance();
        var instance = Service.Instance;
        Service.ClearMultitons();
        Stage.Step();
        // Numbering continues after the clearing, so the new one gets index 1 although no other
        // extra is left.
        var extra = Service.CreateMultitonInstance();

        Assert.Equal(("[Service] (1)", 1), (extra.Owner.Name, extra.MultitonIdx));
        Assert.True(instance.Exists());
    }

    [Fact]
    public void Scene_singletons_report_their_absence_and_remove_their_duplicates()
    {
        Assert.Null(Placed.Instance);
        // The dollar sign before the brace is literal text in the message, not part of the
        // interpolation.
        Assert.Contains($"== 인스턴스(${typeof(Placed).FullName}), 씬에", Assert.Single(Stage.Lines(LogChannel.Error)));
        Assert.Same(Stage.Add(new Placed()), Placed.Instance);

        var first = Stage.Add(new Lasting());
        Stage.LoadScene();
        var second = Stage.Add(new Lasting());
        // The duplicate's object is checked only after a step, and the earlier instance stays
        // registered.
        Stage.Step();
        Assert.Same(first, Lasting.Instance);
        Assert.True(second.Owner.IsDestroyed);
    }

    sealed class Service : ComponentSingleton<Service>;

    sealed class Placed : SceneSingleton<Placed>;

    sealed class Lasting : SceneDontDestroyedSingleton<Lasting>;
}
