/*
 * Checks what a copied object takes along, what it shares with its source and which methods
 * messages can reach. The gadget holds one of each kind of data: a list of plain objects,
 * references inside and outside its branch, a signal and run-time totals. Tests copy it, raise the
 * signal or send messages, and read the totals to see which gadget was called.
 */
namespace Kerbside.Engine.Tests.Scenes;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside()
    {
        using var play = Play.Empty();
        var outside = new SceneObject("outside");
        var template = Templates.Author(() =>
        {
            var root = new SceneObject("root").Add(new Gadget { Outside = outside, Material = new Material() });
            var part = root.Owner.AddChild("part").Add<Gadget>();
            root.Slots.Add(new Slot { Target = part });
            // Bound by target, method and argument, so the copy can redirect it to its own part:
            // raising it adds 5 there and leaves the template's part at 0.
            root.Pressed.Bind(part.Add, 5);
            return root;
        });
        // Objects authored as a template stay out of the live scene.
        Assert.Null(SceneObject.Find("root"));

        var copy = template.Instantiate();
        copy.Pressed.Raise();

        var copiedPart = copy.Owner.Child("part")!.Require<Gadget>();
        Assert.Same(copiedPart, copy.Slots[0].Target);
        Assert.Equal(5, copiedPart.Total);
        Assert.Equal(0, template.Slots[0].Target!.Total);
        Assert.Same(outside, copy.Outside);
        Assert.Same(template.Material, copy.Material);
        // The slots are already filled when the copy's create callback runs.
        Assert.Equal(1, copy.SlotsAtCreation);
    }

    [Fact]
    public void A_copy_of_a_live_object_leaves_run_time_state_and_listeners_behind()
    {
        using var play = Play.Empty();
        var original = new SceneObject("live").Add<Gadget>();
        original.Pressed.Listen(() => original.Add(1));
        original.Pressed.Raise();

        var copy = original.Instantiate();
        copy.Pressed.Raise();

        // Had the listener been copied, raising the copy's signal would have made the original's
        // total 2.
        Assert.Equal((1, 0), (original.Total, copy.Total));
        // A capturing lambda has no component as its target, so Bind refuses it where Listen
        // accepts it.
        Assert.Throws<ArgumentException>(() => copy.Pressed.Bind(() => copy.Add(1)));
    }

    [Fact]
    public void Messages_reach_private_methods_of_active_objects_and_can_travel_upwards()
    {
        using var play = Play.Empty();
        var parent = new SceneObject("parent").Add(new Gadget { Enabled = false });
        var child = parent.Owner.AddChild("child").Add<Gadget>();

        child.Owner.Send("Add", 10);
        // The child goes from 10 to 11 and the parent from 0 to 1, although its gadget is
        // disabled. The spare argument is dropped for a method that takes none.
        child.Owner.SendUpwards("Bump", "ignored");
        child.Owner.Send("NobodyHasThis");
        // The component's own engine methods are out of reach of messages, so the child survives.
        child.Owner.Send(nameof(Component.DestroyNow));
        parent.Owner.Active = false;
        // With the object inactive, the message is not delivered and the parent stays at 1.
        parent.Owner.Send("Bump");

        Assert.Equal((1, 11), (parent.Total, child.Total));
        Assert.True(child.Exists());
    }

    private sealed class Slot
    {
        /// <summary>
        /// A reference held in a plain object must be redirected to the copy's part as well.
        /// </summary>
        public Gadget? Target;
    }

    private sealed class Gadget : Component
    {
        public readonly List<Slot> Slots = [];
        public SceneObject? Outside;

        public Material? Material { get; set; }

        public Signal Pressed { get; } = new();

        public int Total { get; private set; }

        public int SlotsAtCreation { get; private set; }

        public void Add(int amount) => Total += amount;

        protected override void OnCreate() => SlotsAtCreation = Slots.Count;

        private void Bump() => Total++;
    }
}
