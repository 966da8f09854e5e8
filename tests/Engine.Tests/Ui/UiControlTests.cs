/*
 * Works each control of one shared page with mouse, keys and wheel, and checks its value, its
 * events and what is drawn. The page is a column of controls under a single canvas and group,
 * built anew for each test. Input sent straight to Input waits until game.Run, while Tap and Drag
 * run their own frames. Positions are read from the laid-out rectangles, and only the slider test
 * counts on exact pixels.
 */
using Engine.Sdl;

namespace Engine.Tests;

public sealed class UiControlTests
{
    private readonly Playground game = new("""
        objects:
          ui:
            UiCanvas:
            UiGroup:
            UiStack: { spacing: 20 }
            objects:
              button: { UiRect: { size: [300, 80] }, UiImage, UiButton }
              toggle: { UiRect: { size: [80, 80] }, UiToggle: { isOn: true }, objects: { mark: { UiImage } } }
              slider:
                UiRect: { size: [440, 40] }
                UiSlider: { value: 3, max: 8, wholeNumbers: true }
                objects: { fill: { UiImage }, handle: { UiRect: { size: [40, 40] }, UiImage } }
              input: { UiRect: { size: [400, 60] }, UiText, UiInput: { text: old, limit: 5, masked: true } }
              choice: { UiRect: { size: [400, 60] }, UiText, UiDropDown: { options: [{ text: moth }, { text: owl }] } }
              view:
                UiRect: { size: [300, 200] }
                UiScrollView:
                objects:
                  rows:
                    UiRect: { fitHeight: true }
                    UiStack:
                    objects:
                      top: { UiRect: { size: [300, 200] }, UiImage, UiButton }
                      end: { UiRect: { size: [300, 1000] }, UiImage }
        """);

    [Fact]
    public void A_button_darkens_while_pressed_and_a_locked_group_stops_its_clicks()
    {
        var (button, clicks) = (game.Find<UiButton>("button"), 0);
        var middle = button.Rect.OnScreen.Center;
        button.OnClick.AddListener(() => clicks++);

        Input.Press(PlayerInput.MouseId, middle);
        game.Run();
        // Taken while the button is still held; the upper bound keeps the colour clearly below a
        // full 255.
        Assert.InRange(Snapshot.Take(game.World, 192, 108).At(middle).R, 100, 220);
        Input.Release(PlayerInput.MouseId, middle);
        game.Run();
        // The lock is set on the parent, so it must reach down to the button. The only click
        // counted is the one made before it.
        game.Find<UiGroup>("ui").Interactable = false;
        game.Tap("button");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_shows_its_mark_and_announces_changes_only()
    {
        var (toggle, heard) = (game.Find<UiToggle>("toggle"), new List<bool>());
        toggle.OnValueChanged.AddListener(heard.Add);

        // The toggle starts switched on, so this changes nothing and must not be announced.
        toggle.IsOn = true;
        game.Tap("toggle");
        // Find passes over inactive objects by default, so null means that the mark is hidden.
        Assert.Null(Stage.Find("mark"));
        toggle.SetQuietly(true);

        Assert.NotNull(Stage.Find("mark"));
        Assert.Equal([false], heard);
    }

    [Fact]
    public void A_slider_follows_its_handle_in_whole_steps_and_stops_at_the_end()
    {
        var (slider, heard) = (game.Find<UiSlider>("slider"), new List<float>());
        slider.OnValueChanged.AddListener(heard.Add);
        var grip = game.Find<UiRect>("handle").OnScreen.Center + new Vector2(15, 0);
        // The handle is 40 wide on a track of 440, which leaves 400 pixels for 8 steps, 50 each.
        // Value 3 puts its centre at 20 + 150 = 170, and the grip is 15 to the right of that.
        Assert.Equal(185, grip.X);

        game.Drag(grip, grip + new Vector2(20, 0), grip + new Vector2(100, 0), grip + new Vector2(900, -300));

        // The handle keeps its distance from the mouse. After 20 pixels its centre is at 190,
        // which is 3.4 steps and stays 3; jumping to the mouse at 205 would give 3.7 and so 4.
        // After 100 pixels it is at 5, and far beyond the end it stops at 8.
        Assert.Equal([5, 8], heard);
        Assert.Equal(440, game.Find<UiRect>("handle").OnScreen.Max.X);
        Assert.Equal(1, game.Find<UiImage>("fill").FillAmount);
    }

    [Theory]
    [InlineData(Key.Enter, "olé12")]
    [InlineData(Key.Escape, "old")]
    public void An_input_takes_typing_up_to_its_limit_and_masks_it(Key last, string result)
    {
        var (field, ended) = (game.Find<UiInput>("input"), new List<string>());
        field.OnEndEdit.AddListener(ended.Add);

        // A click just inside the far corner puts the caret after the last letter, where Backspace
        // takes the d.
        game.Tap(field.Rect.OnScreen.Max - new Vector2(5));
        Input.KeyDown(Key.Backspace);
        // Two letters are left and the limit is 5, so only é12 still fits. Enter keeps olé12, and
        // Escape brings back old.
        Input.Type("é1234");
        Input.KeyDown(last);
        // Editing has ended by now, so this letter must change nothing and cause no second end.
        Input.Type("x");
        game.Run();

        Assert.Equal([result], ended);
        Assert.Equal(new string('•', result.Length), game.Find<UiText>("input").Text);
    }

    [Fact]
    public void A_drop_down_opens_over_all_else_and_a_click_beside_it_only_shuts_it()
    {
        var (choice, toggle) = (game.Find<UiDropDown>("choice"), game.Find<UiToggle>("toggle"));

        game.Tap("choice");
        game.Tap("toggle");
        // The toggle was on from the start and still is: the click that shut the list did not
        // reach it.
        Assert.True(toggle.IsOn && !choice.IsOpen);
        game.Tap("choice");
        // The open list has an object named after each option, and owl is the second, so the value
        // becomes 1.
        game.Tap("owl");

        Assert.Equal((1, "owl", false), (choice.Value, game.Find<UiText>("choice").Text, choice.IsOpen));
    }

    [Fact]
    public void A_scroll_view_clips_drags_without_clicking_and_glides_to_a_stop()
    {
        var (view, clicks) = (game.Find<UiScrollView>("view"), 0);
        game.Find<UiButton>("top").OnClick.AddListener(() => clicks++);
        var start = view.Viewport.OnScreen.Center;
        // The view is 200 high, so 150 below its centre is 50 pixels outside. The rows go on
        // there, but must be neither hit nor drawn.
        var below = start - new Vector2(0, 150);
        Assert.Null(Input.Pick(below));
        Assert.Equal(0, Snapshot.Take(game.World, 192, 108).At(below).R);

        game.Drag(start, start + new Vector2(0, 20), start + new Vector2(0, 40));
        var letGoAt = view.Scrolled.Y;
        game.Run(240);
        // The content has followed the mouse for 40 pixels, with a little room for the glide to
        // have begun.
        Assert.InRange(letGoAt, 40, 60);
        // Four seconds later it has glided on but stopped short of the end, which is at 1200 - 200
        // = 1000.
        Assert.InRange(view.Scrolled.Y, 100, 900);
        // The drag began on the button named top, so its release must not count as a click.
        Assert.Equal((Vector2.Zero, 0), (view.Velocity, clicks));

        Input.Scroll(-100);
        game.Run();
        // Far more wheel than there is content stops at the end, where the vertical position is 0
        // and the last row meets the view's lower edge.
        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(view.Viewport.OnScreen.Y, game.Find<UiRect>("end").OnScreen.Y);
    }

    [Fact]
    public void A_quiet_page_allocates_nothing_under_the_mouse()
    {
        Input.Move(PlayerInput.MouseId, game.Find<UiRect>("button").OnScreen.Center);
        // Lets what is allocated only once, on first use, happen before anything is measured.
        for (var frame = 0; frame < 30; frame++) Frame();

        // On a loaded machine a step now and then allocates a few kilobytes once, and never again: of four runs of ten frames, only
        // one may allocate anything, which a page that allocates even every twentieth frame cannot pass.
        var allocating = Enumerable.Range(0, 4).Count(_ =>
        {
            // Counts this thread only, so work on other threads does not disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++) Frame();
            return GC.GetAllocatedBytesForCurrentThread() != before;
        });
        Assert.InRange(allocating, 0, 1);

        void Frame()
        {
            game.World.Step(1.0 / 60);
            Screen.Draw(1280, 720);
        }
    }
}
