/*
 * Drives the mouse and keyboard through Play and compares what controls report having heard. The
 * tests cover which object a point hits, which control owns a press until it ends, how keys stand
 * in for clicks, and how a scroll view moves after a drag. Event lists are compared in full, so an
 * extra or missing event fails as well as a wrong order.
 */
using static Kerbside.Engine.Tests.Canvas.Stage;

namespace Kerbside.Engine.Tests.Canvas;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_press_bubbles_to_the_first_handler_stays_with_it_and_clicks_only_if_released_there()
    {
        using var play = Play.Empty();
        var outer = Screen().Box("Outer", 400, 400).Add<Clicker>();
        var button = outer.Owner.Box("Button").Add<Clicker>();
        button.Owner.Box("Icon", 40, 40);

        // The icon has no handler, so the button above it in the tree takes the press. Moving 150
        // leaves the button but not Outer, which reaches 200, and still the button gets the
        // release and Outer hears nothing.
        play.Click("Icon").Press("Icon").MoveMouse(Middle + new Vector2(150, 0)).Lift();

        Assert.Equal(["press", "release", "click", "press", "release"], button.Heard);
        Assert.Empty(outer.Heard);
    }

    [Fact]
    public void Hits_follow_turns_round_masks_groups_and_scale()
    {
        using var play = Play.Empty();
        var screen = Screen();
        // Turned by a quarter, the box reaches 100 up and down but only 10 to each side. The point
        // at -320 would hit it only if the turn were ignored.
        screen.Box("Turned", 200, 20, x: -400).LocalEuler = new Vector3(0, 0, 90);
        screen.Box("Mask").Add(new UiMask { Round = true }).Owner.Box("Map", 400, 400);
        screen.Box("Ghost", x: 400).Add(new UiGroup { TakesHits = false }).Owner.Box("Child");
        screen.Box("Collapsed", 2000, 2000).LocalScale = Vector3.Zero;

        string At(float x, float y) => UiHits.At(Middle + new Vector2(x, y))?.Owner.Name ?? "";
        // The round mask has a radius of 50: (45, 0) is inside, but (45, 45) is about 64 away and
        // misses, although the map extends that far. The collapsed box is last and would otherwise
        // cover every point.
        Assert.Equal(["Turned", "", "Map", "", ""], [At(-400, 90), At(-320, 0), At(45, 0), At(45, 45), At(400, 0)]);
    }

    [Fact]
    public void Losing_the_focus_or_being_hidden_releases_without_a_click()
    {
        using var play = Play.Empty();
        var button = Screen().Box("Button").Add<Clicker>();

        play.Press("Button").World.SetFocus(false);
        play.Frames().Press("Button");
        button.Owner.Active = false;
        play.Lift();

        Assert.Equal(["press", "release", "press", "release"], button.Heard);
    }

    [Fact]
    public void A_held_key_works_its_pedal_beside_the_mouse_and_only_while_nothing_covers_it()
    {
        using var play = Play.Empty();
        var screen = Screen();
        var pedal = screen.Box("Pedal").Add<Pedal>();
        pedal.Owner.Add(new KeyPress(Key.W, Key.Up));
        var horn = screen.Box("Horn", x: 300).Add<Clicker>();

        // Both keys work the same pedal, so tapping the second while the first is held adds
        // neither a press nor a release.
        play.Hold(Key.W).Frames().Tap(Key.Up).Click("Horn");
        Assert.Equal(["press"], pedal.Heard);
        Assert.Equal(1, horn.Clicks);

        var scrim = Screen(order: 1).Box("Scrim", 2000, 2000);
        play.Frames(3);
        // Being covered releases the pedal although the key is still down, and uncovering it below
        // presses it again.
        Assert.Equal(["press", "release"], pedal.Heard);

        scrim.Destroy();
        play.Frames(2).Release(Key.W).Frames();
        Assert.Equal(["press", "release", "press", "release"], pedal.Heard);
    }

    [Fact]
    public void One_stroke_works_only_the_top_button_and_not_the_one_it_uncovers()
    {
        using var play = Play.Empty();
        var top = Screen(order: 1).Box("Top", x: 300).Add<Clicker>();
        var below = Screen().Box("Below").Add<Clicker>();
        top.Owner.Add(new KeyPress(Key.Enter));
        below.Owner.Add(new KeyPress(Key.Enter));

        play.Tap(Key.Enter).Hold(Key.Enter).Frames();
        // The button goes while the key is down. The one below must wait for a new stroke, or a
        // single press would work both.
        top.Owner.Destroy();
        play.Frames(3).Release(Key.Enter).Frames();
        Assert.Equal((1, 0), (top.Clicks, below.Clicks));

        play.Tap(Key.Enter);
        Assert.Equal(1, below.Clicks);
    }

    [Fact]
    public void A_world_canvas_is_clicked_through_the_camera_and_under_the_screen_canvases()
    {
        using var play = Play.Empty();
        new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        // The scale makes a box of 100 units 1 wide in the world. Standing 2 to the right and 1
        // up, the button does not cover the middle of the screen, so the second click below misses
        // it.
        var sign = new SceneObject("Sign") { Position = new Vector3(2, 1, 10), Euler = new Vector3(0, 30, 0), LocalScale = new Vector3(0.01f) };
        var button = sign.Add(new UiCanvas { InWorld = true, Order = 9 }).Owner.Box("Button").Add<Clicker>();

        play.Click("Button").ClickAt(Middle);
        Assert.Equal(1, button.Clicks);
        Assert.Single(play.World.DrawList.Panels);

        // This canvas has a lower order than the sign's 9 and still covers it, since order does
        // not lift a world canvas above the screen.
        Screen().Box("Scrim", 2000, 2000);
        Assert.False(play.CanClick("Button"));
    }

    [Fact]
    public void A_flick_cancels_the_click_coasts_overshoots_and_settles_at_the_end()
    {
        using var play = Play.Empty();
        var window = Screen().Box("List", 200, 200);
        // Content of 500 in a window of 200 leaves 300 to travel. At -150 its top edge meets the
        // window's, and at 150 its bottom edge does.
        var content = window.Box("Content", 200, 500, y: -150);
        var row = content.Box("Row", y: 150).Add<Clicker>();
        var list = window.Add(new UiScrollView { Content = content.UiRect, Horizontal = false });
        Time.Scale = 0;

        play.Drag("Row", new Vector2(30, 120), frames: 6);
        Assert.Equal(["press", "release"], row.Heard);
        // Dragging up by 120 of 300 takes the position from 1 at the top to about 0.6, and
        // coasting may already have lowered it further.
        Assert.InRange(list.NormalizedY, 0.4f, 0.6f);

        // Below 0 means past the end. All of this happens with the time scale at 0, so the list
        // runs on real time.
        play.Until(() => list.NormalizedY < -0.02f, within: 2).Seconds(2);
        Near(new Vector2(0, 150), content.UiRect.AnchoredPosition, 0.5f);
        Assert.Equal(Vector2.Zero, list.Velocity);

        play.Wheel("List", 100);
        Assert.Equal(1, list.NormalizedY, 0.001f);
    }

    [Fact]
    public void The_slider_scrollbar_and_field_answer_and_typing_presses_no_control()
    {
        using var play = Play.Game("KitSampler");

        play.Drag("Slider", new Vector2(500, 0)).Drag("Scrollbar", new Vector2(0, -500));
        Assert.Equal(1, SceneObject.Find<UiSlider>()!.Value);
        Assert.True(play.Sees("Row 12") && !play.Sees("Row 2"));

        // With Enter bound to the dialog, the key that submits the text would also open it if
        // typing did not hold such keys back.
        SceneObject.Find("Dialog")!.Add(new KeyPress(Key.Enter));
        var field = SceneObject.Find<UiInputField>()!;
        string? submitted = null;
        field.Submitted.Listen(text => submitted = text);
        play.Click("Field").Type("Stop 42").Tap(Key.Backspace).Tap(Key.Enter).Seconds(1);
        Assert.Equal("Stop 4", submitted);
        Assert.False(play.Sees("Paused"));

        // Once the text is submitted the field no longer takes the key, and the same stroke opens
        // the dialog.
        Assert.True(play.Tap(Key.Enter).Seconds(1).Sees("Paused"));
    }
}
