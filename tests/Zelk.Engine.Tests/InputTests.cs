/*
 * Checks where presses, drags, wheel turns and keys end up, with handlers that count clicks or
 * collect keys to show what got through. Tap and Drag make whole gestures, while the test of a
 * lost release calls Move and Press itself to leave one open.
 */
namespace Zelk.Engine.Tests;

public sealed class InputTests : TestStage
{
    /// <summary>
    /// Turned and doubled, the button covers 80 by 400 units around the middle, while its clipping
    /// parent ends 100 units below the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 150, true)]
    [InlineData(150, 0, false)] // where the button would be if it were not turned
    [InlineData(0, -150, false)] // on the button, but clipped away
    public void A_press_goes_through_turned_scaled_and_clipped_nodes(float x, float y, bool pressed)
    {
        var (button, clicks) = (new Button().Sized(200, 40).Turned(90).Scaled(2).At(0, -100), 0);
        button.Clicked += () => clicks++;
        Root.Add(new Node().Sized(400).At(0, 100).Clipped().With(button));

        Tap(Middle + new Vector2(x, y));
        Assert.Equal(pressed ? 1 : 0, clicks);
    }

    [Fact]
    public void Nothing_is_clicked_when_off_covered_or_released_elsewhere()
    {
        var (button, clicks) = (Root.Add(new Button().Sized(200)), 0);
        button.Clicked += () => clicks++;

        Drag(Middle, Vector2.Zero);
        Input.Enabled = false;
        Tap(Middle);
        (Input.Enabled, button.Interactable) = (true, false);
        Tap(Middle);
        button.Interactable = true;
        var cover = Root.Add(new Node().Blocking());
        Tap(Middle);
        Assert.Equal(0, clicks);

        cover.Destroy();
        // This click shows that the button works, so the zero above has no other cause than the
        // obstacles.
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_long_list_scrolls_by_drag_and_wheel_without_clicking_and_keeps_only_the_rows_in_view()
    {
        var (list, clicks) = (Root.Add(new ListView<int>(rowHeight: 90, spacing: 10).Sized(1000)), 0);
        list.Show(
            [.. Enumerable.Range(0, 1000)], (slot, item) => slot.Add(new Button().Named($"{item}")).Clicked += () => clicks++);
        Pass();

        Drag(Middle + new Vector2(0, 50), Middle + new Vector2(0, 350));
        Assert.Equal((300, 0), (list.Offset, clicks));
        Input.Wheel(10);
        Pass(1);
        Assert.Equal(0, list.Offset);

        list.ScrollToEnd();
        Pass();
        // A row takes 90 + 10 units, so a list of 1000 shows ten. Rows that have scrolled out must
        // be gone from the tree, not just hidden.
        Assert.Equal(
            Enumerable.Range(990, 10).Select(item => $"{item}"),
            list.Descendants().OfType<Button>().Select(row => row.Name));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        var (left, right) = (Root.Add(new Toggle().Sized(100).At(-100, 0)), Root.Add(new Toggle().Sized(100).At(100, 0)));
        _ = new ToggleGroup(left, right);

        Tap(left.WorldCenter);
        Tap(right.WorldCenter);
        // This second tap would turn the toggle off if it stood alone.
        Tap(right.WorldCenter);
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_keeps_the_keys_to_itself()
    {
        var (field, keys) = (Root.Add(new TextField(Style) { MaxLength = 8 }.Sized(600, 100)), new List<Key>());
        Input.KeyPressed += keys.Add;

        Tap(Middle);
        Input.Type("Բա\nд😀");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Left);
        // The text now has four characters, as the line break became a blank and the emoji went
        // whole, and the caret stands before the last. Only four of the eight digits fit into
        // MaxLength.
        Input.Type("12345678");
        Input.PressKey(Key.A);
        // Tapping elsewhere ends the editing, so the next text is dropped and R reaches
        // KeyPressed.
        Tap(Vector2.One);
        Input.Type("lost");
        Input.PressKey(Key.R);

        Assert.Equal("Բա 1234д", field.Value);
        Assert.Equal([Key.R], keys);
    }

    [Fact]
    public void What_lies_beside_the_canvas_cannot_be_pressed_through_the_bars()
    {
        var button = Root.Add(new Button().Sized(200).At(Anchor.Right));

        // Both points lie on the button, which reaches 100 units either way, so only the canvas
        // edge between them decides.
        Assert.Same(button, Input.NodeAt(button.WorldCenter - new Vector2(50, 0)));
        Assert.Null(Input.NodeAt(button.WorldCenter + new Vector2(50, 0)));
    }

    [Fact]
    public void A_drag_whose_release_was_lost_ends_at_the_next_press()
    {
        var (list, button, clicks) = (Root.Add(new ScrollView(new Node().Tall(9000))), Root.Add(new Button().Sized(200)), 0);
        button.Clicked += () => clicks++;
        Input.Move(new Vector2(100, 100));
        Input.Press();
        Input.Move(Middle);
        var offset = list.Offset;

        // The first press had no release, so the list is still being dragged when this one
        // arrives.
        Tap(Middle);
        // Puts the list above the button, so that the wheel at the same point reaches it.
        list.BringToFront();
        Input.Wheel(-1);
        Pass();

        Assert.Equal(1, clicks);
        Assert.True(list.Offset > offset, "A list that thinks it is being dragged ignores the wheel.");
    }
}
