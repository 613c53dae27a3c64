/*
 * Checks how scene objects and components are found, added, copied and hit-tested. The tests build
 * small trees on the Stage inherited from LibraryTest, then compare the helpers' answers with the
 * objects they placed. Marker is the component searched for: it carries the IMarked interface for
 * searches by interface and a Bag for telling shared references from copies.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class SceneQueryTests : LibraryTest
{
    interface IMarked;

    [Fact]
    public void Finders_see_inactive_objects_but_templates_only_among_the_roots()
    {
        new Template(() => new SceneObject("Pattern").With(new Marker())).Build();
        var asleep = Stage.Add(new SceneObject("Asleep") { Tag = "Ad", Hiding = Hiding.Unlisted }.Inactive())
            .Add<Marker>();
        // This hiding value keeps Secret out of even the root search, whereas Unlisted leaves
        // Asleep findable by name, tag and component type.
        Stage.Add(new SceneObject("Secret") { Hiding = (Hiding)61 });

        Assert.Equal([asleep], vn.FindComponentsOfTypeAll<Marker>());
        Assert.Same(vn.FindRootObject("Asleep"), vn.FindObjectWithTag("Ad"));
        Assert.NotNull(vn.FindRootObject("Pattern"));
        Assert.Null(vn.FindObject("Pattern") ?? vn.FindRootObject("Secret"));
    }

    [Fact]
    public void Component_lists_keep_tree_order_and_name_each_component_once()
    {
        // The tree is A over B and C, with D under B and C inactive. Direct children give BC, and
        // a depth-first walk gives ABDC; both include the inactive C, which the search by
        // interface leaves out. A node path starts at the direct children, so D needs its full
        // path B/D.
        var a = Stage.Add(Node("A").With(Node("B").With(Node("D")), Node("C").Inactive()));
        // The interface has no members, so each result is cast back to Marker to read its owner's
        // name.
        string Names(IEnumerable<IMarked> found) => string.Concat(found.Select(each => ((Marker)each).Owner.Name));

        Assert.Equal("BC", Names(a.compsInChildren<Marker>()));
        Assert.Equal("ABDC", Names(a.compsInDescendants<Marker>(includeSelf: true)));
        Assert.Equal("ABD", Names(VnObjectExtension.FindObjectsOfInterface<IMarked>()));
        Assert.Null(a.GetNode("D"));
        Assert.NotNull(a.GetNode<Marker>("B/D"));

        // Three components sit on each node, so a search that reported a node once per component
        // would repeat its letter.
        static SceneObject Node(string name) =>
            new SceneObject(name).With(new VnNode(), new Marker(), new VnGroupBit());
    }

    [Fact]
    public void Look_ups_tell_their_callback_once_and_add_only_what_is_missing()
    {
        var (node, child) = (new VnNode(), new SceneObject("Child"));
        Stage.Add(new SceneObject("Parent").With(child.With(node)).Inactive());
        var told = new List<Marker?>();
        // The callback runs even when nothing is found, and then receives null. That accounts for
        // the first entry in told; the two later calls both pass the one added component.
        Assert.Null(node.comp<Marker>(told.Add));
        var added = node.compOrAdd<Marker>(told.Add);
        Assert.Same(added, node.compOrAdd<Marker>(told.Add));
        Assert.Equal([null, added, added], told);

        // Copying puts a second Marker beside the existing one instead of overwriting it.
        VnComponentUtil.CopyComponent(added, child);
        // The toggle must go by the child's own flag. The parent is inactive, so the child isn't
        // live beforehand, and a toggle that went by IsLive would leave Active true.
        child.toggleActive();
        Assert.Equal((2, false, false), (child.Components.OfType<Marker>().Count(), child.Active, child.IsLive));
    }

    [Fact]
    public void A_missing_component_is_reported_with_its_object()
    {
        var bare = SceneObject.Spawn("Bare");
        Assert.Null(bare.GetSafeComponent<VnNode>());
        const string text = "Expected to find component of type Brickvolley.Core.VnNode but found none";
        Assert.Equal(new LogEntry(LogChannel.Error, text, bare), Stage.Logged[^1]);
    }

    [Fact]
    public void Only_a_deep_copy_stops_sharing()
    {
        var bag = new Bag { items = [1, 2] };
        Assert.Equal([1, 2], bag.deepCopy().items);
        Assert.NotSame(bag.items, bag.deepCopy().items);
        Assert.Same(bag.items, bag.shallowCopy().items);
        Assert.Null(vn.deepCopy<Bag>(null));

        // The variable has the base type Component, so the copy has to follow the runtime type to
        // come out as a Marker. Its bag is the same object, since this copy is shallow.
        Component marker = new Marker { bag = bag };
        Assert.Same(bag, Assert.IsType<Marker>(VnComponentUtil.CopyComponent(marker, SceneObject.Spawn("Copy"))).bag);
    }

    [Fact]
    public void Graphics_are_hit_inside_their_edges_and_sprites_on_them_too()
    {
        var (camera, canvas) = (AddCamera(), AddCanvas());
        // The expected values put 192 canvas pixels to a world unit, so this image is centred on
        // world x = 1. It's 100 pixels wide: 51 from the centre is outside, a centre 99 away
        // overlaps, and one exactly 100 away only touches, which doesn't count.
        var image = AddElement(canvas, new Image(), x: 192).Owner;
        var sprite = AddSprite().Owner;
        var touching = AddSprite().Owner;
        touching.tr().x(1);

        Assert.True(image.hitTest2D(new Vector2(1, 0)));
        Assert.False(image.hitTest2D(new Vector2(1 + 51 / camera.PixelsPerUnit, 0)));
        Assert.True(image.hitTest2D(AddElement(canvas, new Image(), x: 93).Owner));
        Assert.False(image.hitTest2D(AddElement(canvas, new Image(), x: 92).Owner));
        // Sprites are one unit wide, so centres one unit apart share an edge, and x = 0.5 lies on
        // it. Both count as hits.
        Assert.True(sprite.hitTest2D(touching) && sprite.hitTest2D(new Vector2(0.5f, 0)));
        // This sprite and the image cover the same spot, yet a sprite and a graphic don't hit each
        // other in either direction.
        Assert.False(touching.hitTest2D(image) || image.hitTest2D(touching));
    }

    [Serializable]
    sealed class Bag
    {
        public List<int> items = [];
    }

    sealed class Marker : Component, IMarked
    {
        public Bag? bag;
    }
}
