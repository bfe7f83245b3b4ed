/*
 * Tests how a button runs its click listeners and when it accepts a click at all. Each test builds
 * a button on an image in a HeadlessScene, registers listeners that record their runs, and taps
 * the image by name through the scene's driver. The recorded order or count is then compared with
 * the expected one.
 */
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// What the listener does to the listener list while a click is still running through it.
    /// </summary>
    public enum During
    {
        Nothing,
        RemoveIt,
        RemoveAll,
        AddAnother,
    }

    [Theory]
    [InlineData(During.Nothing, new[] { "template", "twice", "twice", "other" }, new[] { "template", "twice", "twice", "other" })]
    [InlineData(During.RemoveIt, new[] { "template", "twice", "twice", "other" }, new[] { "template", "other" })]
    [InlineData(During.RemoveAll, new[] { "template", "twice", "twice", "other" }, new[] { "template" })]
    [InlineData(During.AddAnother, new[] { "template", "twice", "twice", "other" }, new[] { "template", "twice", "twice", "other", "late" })]
    public void The_listener_list_is_fixed_when_a_click_fires_and_template_actions_run_first(During during, string[] firstClick, string[] secondClick)
    {
        using var scene = new HeadlessScene();
        var image = scene.Image("btn_stall");
        var button = image.GameObject.AddComponent<Button>();
        var ran = new List<string>();
        // Registered twice below, so it runs twice in a click even when its first run has already
        // removed it. The removal shows only in the second click.
        void Twice()
        {
            ran.Add("twice");
            switch (during)
            {
                case During.RemoveIt:
                    button.OnClick.RemoveListener(Twice);
                    break;
                case During.RemoveAll:
                    button.OnClick.RemoveAllListeners();
                    break;
                // The template action and the first run of Twice make the count 2, and the second
                // run sees 3, so one listener is added per click. The second click adds another,
                // which does not run in that click, so late appears once.
                case During.AddAnother when ran.Count == 2:
                    button.OnClick.AddListener(() => ran.Add("late"));
                    break;
            }
        }

        button.OnClick.AddListener(Twice);
        button.OnClick.AddListener(Twice);
        button.OnClick.AddListener(() => ran.Add("other"));
        // Added last yet expected first, and it is the one entry left after RemoveAllListeners.
        button.OnClick.AddTemplateAction(() => ran.Add("template"));

        scene.Driver.Tap("btn_stall");
        Assert.Equal(firstClick, ran);
        // Besides separating the two clicks, this restarts the count that the AddAnother case
        // tests.
        ran.Clear();
        scene.Driver.Tap("btn_stall");
        Assert.Equal(secondClick, ran);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        using var scene = new HeadlessScene();
        var button = scene.Image("btn").GameObject.AddComponent<Button>();
        var ran = new List<string>();
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        button.OnClick.AddListener(() => ran.Add("second"));
        scene.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "broken listener");

        scene.Driver.Tap("btn");

        Assert.Equal(["second"], ran);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_only_while_it_and_its_canvas_groups_are_interactable(bool buttonInteractable, bool groupInteractable, int clicks)
    {
        using var scene = new HeadlessScene();
        var panel = scene.Rect("panel", size: new(600, 600));
        panel.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var button = scene.Image("btn", panel).GameObject.AddComponent<Button>();
        button.Interactable = buttonInteractable;
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);

        // Tap goes through the driver's input and Click calls the button directly. Both must obey
        // the same conditions, hence twice the expected clicks below.
        scene.Driver.Tap("btn");
        button.Click();

        Assert.Equal(clicks * 2, clicked);
        Assert.Equal(clicks == 1, button.IsClickable);
    }
}
