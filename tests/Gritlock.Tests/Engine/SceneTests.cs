/*
 * Checks how the scene tree places, steps, draws, reloads and destroys its nodes. Tests make nodes
 * through the Scene that BareEngine supplies, and those that need time to pass step the engine
 * before they look at the result. Script turns a delegate into a component, so a test can act or
 * take notes from inside a step. The drawing tests write each node's number into the red of its
 * colour and read it back from the quads, which shows the order without a screen.
 */
namespace Gritlock.Tests;

public sealed class SceneTests : BareEngine
{
    [Fact]
    public void A_child_follows_its_parents_place_mirror_and_turn()
    {
        var parent = Scene.Create("parent");
        var child = Scene.Create("child", parent);
        (parent.LocalPosition, parent.LocalScale, parent.Rotation) = (new(10, 20), new(-2, 3), 90);
        // Scaled, (1, 1) becomes (-2, 3); the quarter turn makes that (-3, -2); the parent's place
        // (10, 20) then gives (7, 18). Turning before scaling would end at (12, 23).
        child.LocalPosition = new(1, 1);

        Assert.Equal(new Vector2(7, 18), child.Position);
        parent.Active = false;
        Assert.False(child.ActiveInScene);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(-2, 1)]
    public void Changing_parent_keeps_the_place_and_size_in_the_world(float scaleX, float scaleY)
    {
        var parent = Scene.Create("parent");
        (parent.LocalPosition, parent.LocalScale) = (new(8, -8), new(scaleX, scaleY));
        var node = Scene.Create("node");
        node.LocalPosition = new(40, 16);
        node.Sprite = new Sprite(new Texture(6, 2), new Vector2(0, 1));

        // To stay at (40, 16) under a parent at (8, -8) scaled by 4, the node needs a local place
        // of (8, 6) and a scale of a quarter; under the mirror of -2 its local x is -16.
        node.SetParent(parent);

        // The pivot (0, 1) is the sprite's top left corner, so its 6 by 2 pixels reach right and
        // down from (40, 16).
        Assert.Equal(new Bounds(new(40, 14), new(46, 16)), node.Bounds);
        Assert.Same(node, Scene.Find("node"));
    }

    [Fact]
    public void A_template_piece_is_found_by_its_own_name_or_else_by_its_sheet()
    {
        var template = new Template(
            "FixedBg",
            [new("sky/FixedBg0", 0, 0, 0, "Background"), new("sky/SkyLoop", 0, 0, 0, "Background", 1, Name: "SkyLoop")]
        );

        var layer = Scene.Create(template);

        Assert.Same(layer, Scene.Find("FixedBg"));
        Assert.NotNull(Scene.Find("sky/FixedBg0"));
        Assert.Equal(1, Scene.Find("SkyLoop")?.Order);
    }

    [Fact]
    public void Destroying_takes_children_and_components_even_from_inside_a_step()
    {
        var parent = Scene.Create("parent");
        var child = Scene.Create("child", parent);
        var steps = new List<string>();
        // This script is the older at the same order, so it runs first and destroys its own node
        // in mid-step; the second must then not run at all.
        child.Attach(new Script(parent.Destroy));
        child.Attach(new Script(() => steps.Add("late")));

        Step(2);
        // Calls on destroyed nodes must do no harm: SetParent(null), for one, must not bring the
        // child back as a top node.
        parent.Destroy();
        child.SetParent(null);
        child.Position = Vector2.One;

        Assert.True(child.IsDestroyed);
        Assert.Empty(steps);
        Assert.Empty(Scene.TopNodes);
    }

    [Fact]
    public void Components_step_by_their_order_then_by_age()
    {
        var steps = new List<string>();
        var node = Scene.Create("node");
        node.Attach(new Script(() => steps.Add("menu")));
        node.Attach(new Script(() => steps.Add("fade")));
        node.Attach(new Script(() => steps.Add("game"), order: -1));

        Step();

        Assert.Equal(["game", "menu", "fade"], steps);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_asked_and_dies_with_its_component()
    {
        var owner = Scene.Create("node").Attach(new Script(() => { }));
        var frames = new List<long>();
        owner.Run(Stages());

        Step(100);

        // Run reaches the first yield at once, in frame 0. Wait.Frame leads to 1, half a second at
        // 60 steps a second to 31, and the wait for the bundle to 32. The last Add is never
        // reached, as the owner is destroyed before that wait.
        Assert.Equal([0, 1, 31, 32], frames);

        IEnumerator<Wait> Stages()
        {
            frames.Add(Runtime.Clock.Frame);
            yield return Wait.Frame;
            frames.Add(Runtime.Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Runtime.Clock.Frame);
            yield return Wait.For(Runtime.Assets.OpenBundleLater("nowhere"));
            frames.Add(Runtime.Clock.Frame);
            owner.Destroy();
            yield return Wait.Frame;
            frames.Add(Runtime.Clock.Frame);
        }
    }

    [Fact]
    public void A_reload_boots_again_and_spares_only_the_survivor()
    {
        Runtime.Start(runtime => runtime.Scene.Create("booted"));
        Scene.Create("doomed");
        Scene.Create("kept").SurvivesReload = true;

        Runtime.ReloadScene();
        Step();

        // The first booted node goes along with doomed, so the name is there once; the survivor is
        // older than the new one and comes first.
        Assert.Equal(["kept", "booted"], Scene.TopNodes.Select(node => node.Name));
    }

    [Fact]
    public void Nodes_switched_off_and_on_are_drawn_back_to_front_as_they_were_made()
    {
        var sprite = new Sprite(new Texture(2, 2), Vector2.Zero);
        var holder = Scene.Create("holder");
        var nodes = new Node[6];
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i] = Scene.Create($"{i}", i == 5 ? holder : null);
            (nodes[i].Sprite, nodes[i].Color) = (sprite, new Color(i / 10f, 0, 0, 1));
        }
        nodes[2].Order = -1;
        foreach (int i in (int[])[3, 0, 4])
            nodes[i].Active = false;
        foreach (int i in (int[])[4, 0])
            nodes[i].Active = true;
        holder.Active = false;
        nodes[1].Destroy();
        var drawList = new DrawList();
        float[] Drawn() => [.. drawList.Collect(Scene).ToArray().Select(quad => MathF.Round(quad.Color.R * 10))];

        // Node 2 leads by its order of -1, 3 is still off, 1 is destroyed and 5 is hidden by its
        // holder. Node 4 was switched on before 0, yet 0 is drawn first because it was made first.
        Assert.Equal([2, 0, 4], Drawn());
        holder.Active = true;
        nodes[4].SetParent(holder);
        Assert.Equal([2, 0, 4, 5], Drawn());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(300)]
    public void Many_nodes_are_drawn_by_order_and_then_as_they_were_made(int count)
    {
        var sprite = new Sprite(new Texture(2, 2), Vector2.Zero);
        var random = new Random(count);
        var orders = new int[count];
        for (int i = 0; i < count; i++)
        {
            // The walk meets the last made first, and some under holders of their own.
            var node = Scene.Create($"{i}", i % 3 == 2 ? Scene.Create("holder") : null);
            // Next leaves out its upper bound, so there are nine orders, -4 to 4, and from ten
            // nodes on some must tie and fall back on age. The seed is the count, which makes a
            // failure repeatable.
            orders[i] = random.Next(-4, 5);
            (node.Sprite, node.Color, node.Order) = (sprite, new Color(i / 1000f, 0, 0, 1), orders[i]);
        }
        int[] drawn =
        [
            .. new DrawList().Collect(Scene).ToArray().Select(quad => (int)MathF.Round(quad.Color.R * 1000)),
        ];

        Assert.Equal(Enumerable.Range(0, count).OrderBy(i => orders[i]).ThenBy(i => i), drawn);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var drawList = new DrawList();
        var sprite = new Sprite(new Texture(2, 2), Vector2.Zero);
        for (int i = 0; i < 50; i++)
            Scene.Create("sprite").Sprite = sprite;
        Scene.Create("node").Attach(new Script(() => Runtime.Input.SetKey(Key.A, Runtime.Clock.Frame % 2 == 0)));
        var channel = Runtime.Mixer.CreateChannel(new Bus("effects", reverb: true));
        (channel.Clip, channel.Loop) = (new Clip("hum", new short[999]), true);
        channel.Play();
        Runtime.Mixer.Mixed += _ => { };

        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                Runtime.Step();
                drawList.Collect(Scene);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round takes the one-time costs, such as buffers that grow; only the second must
        // come to 0.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    sealed class Script(Action step, int order = 0) : Component
    {
        public override int StepOrder => order;

        public override void Step() => step();
    }
}
