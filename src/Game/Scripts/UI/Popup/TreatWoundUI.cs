using System.Collections;
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Mia treats her mother's burn: fourteen steps in a fixed order, each done by dragging the right tool from a shuffled
/// bar (or the right thing of the scene) onto its place, each changing the scene; two lines of Mia switch to a close-up
/// of the wound and back. A 120 s countdown runs; videos buy 120 s more or the hint of the current step. The scene
/// ends once: in success after the last step's little animation, or in failure when the time runs out.
/// </summary>
public sealed class TreatWoundUI : ActivityPopup
{
    /// <summary>The name of the countdown routine.</summary>
    public const string TimerRoutine = "timer";

    /// <summary>Seconds on the countdown at the start, and seconds a time video adds.</summary>
    public const int Seconds = 120;

    /// <summary>The step that ends the scene by itself.</summary>
    public const int LastStep = 14;

    /// <summary>Seconds of each step's animation.</summary>
    public const float AnimationSeconds = 2f;

    /// <summary>The tool bar's tools; shuffled in place when the bar is built.</summary>
    public List<TreatWoundTool> tools = [];

    /// <summary>The hint of each step.</summary>
    public List<string> tips = [];

    /// <summary>The countdown.</summary>
    public Text timerText = null!;

    /// <summary>Parent of the tool bar's entries.</summary>
    public GameObject toolsContent = null!;

    /// <summary>The whole view and the close-up of the wound.</summary>
    public GameObject wound00 = null!, wound01 = null!;

    /// <summary>Whole-view objects: the long skirt, the oxygen mask, the drip bag, the bandage, the burn ointment.</summary>
    public GameObject changqunObj = null!, yangqizhaoObj = null!, shuyedaiObj = null!, baozhaObj = null!, tangshanggaoObj = null!;

    /// <summary>The wound in its four looks, from untreated to treated.</summary>
    public GameObject shangkouObj = null!, shangkou1Obj = null!, shangkou2Obj = null!, shangkou3Obj = null!;

    /// <summary>Close-up: the dish of lifted skin, the loose skin and the new skin.</summary>
    public GameObject penObj = null!, piObj = null!, newpiObj = null!;

    /// <summary>Close-up: alcohol, the skin remover, oil gauze, saline, cleaning tools, disinfection, needle and thread, stitches, bandage.</summary>
    public GameObject jiujingObj = null!, qupiqiObj = null!, youshabuObj = null!, yanshuiObj = null!, kuochuanggongjuObj = null!,
        chongxixiaoduObj = null!, zhenxianObj = null!, fengzhenObj = null!, baozha1Obj = null!;

    /// <summary>The step the player must do next, 0 to 14.</summary>
    public int current;

    private Template? toolItemPrefab;
    private Popup? parentPopup;
    private int secondsLeft;
    private bool timerPaused;
    private bool finished;
    private bool midDialogOpen;
    private bool? endAfterMidDialog;

    /// <summary>Seconds left on the countdown.</summary>
    public int SecondsLeft => secondsLeft;

    /// <summary>Whether the countdown stands still.</summary>
    public bool TimerPaused => timerPaused;

    /// <summary>Whether the scene has ended (in success or failure).</summary>
    public bool Finished => finished;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        StartRoutine(TimerRoutine, Timer());
        toolItemPrefab = World!.Service<ResourceLibrary>().LoadTemplate(Paths.TreatWoundItem);
    }

    /// <inheritdoc/>
    protected override void OnShown()
    {
        BuildToolBar();
        ApplyStep();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => StopRoutine(TimerRoutine);

    /// <summary>Starts the treatment over the chapter list; called once, right after the screen opened.</summary>
    public void Init(Popup popup)
    {
        if (Story.At(13, 1))
        {
            Story.Next();
        }

        parentPopup = popup;
        current = 0;
    }

    /// <summary>A right drop: the next step, with its change of the scene.</summary>
    public void CompleteCurrentStep()
    {
        if (finished || current >= LastStep)
        {
            return;
        }

        current += 1;
        AudioController.Instance.PlaySFX(SfxType.cloth);
        if (current == LastStep)
        {
            // The treatment is done: the last two seconds are only its picture, and the clock no longer counts.
            StopRoutine(TimerRoutine);
            timerPaused = true;
        }

        ApplyStep();
    }

    /// <summary>The more-time button: the countdown stands still while a video plays; a paid video adds 120 s.</summary>
    public void OnAddTimerClick()
    {
        if (finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(() =>
        {
            if (!finished && !IsClosed)
            {
                timerPaused = false;
                secondsLeft += Seconds;
            }
        });
    }

    /// <summary>The hint button: the countdown stands still while a video plays; a paid video tells the step's hint.</summary>
    public void OnTip()
    {
        if (IsClosed || finished)
        {
            return;
        }

        timerPaused = true;
        AdManager.Instance.ShowRewadAd(() =>
        {
            // A scene that ended while the video played stays ended.
            if (IsClosed || finished)
            {
                return;
            }

            if (current < LastStep)
            {
                timerPaused = false;
            }

            var tip = current >= 0 && current < tips.Count ? tips[current] : string.Empty;
            GameController.Instance.OnAlertMessage(string.Format(CultureInfo.InvariantCulture, Texts.WoundHintFormat, tip));
        });
    }

    // Empties the bar and fills it again with one entry per tool, in a new random order.
    private void BuildToolBar()
    {
        foreach (var old in toolsContent.Children.ToArray())
        {
            old.SetActive(false);
            World!.Destroy(old);
        }

        Shuffle(tools, World!.Random);
        if (toolItemPrefab is null)
        {
            PancakeStall.Engine.Logging.Log.Error($"The tool entry '{Paths.TreatWoundItem}' is not registered.");
            return;
        }

        foreach (var tool in tools)
        {
            var entry = toolItemPrefab.Instantiate(toolsContent);
            entry.GetComponent<TreatWoundItem>()!.Init(tool, this);
        }
    }

    /// <summary>Shuffles a list in place; every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n -= 1;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private void ApplyStep()
    {
        switch (current)
        {
            case 0:
                wound00.SetActive(true);
                wound01.SetActive(false);
                changqunObj.SetActive(true);
                shuyedaiObj.SetActive(false);
                yangqizhaoObj.SetActive(false);
                baozhaObj.SetActive(false);
                tangshanggaoObj.SetActive(false);
                break;
            case 1:
                changqunObj.SetActive(false);
                break;
            case 2:
                yangqizhaoObj.SetActive(true);
                break;
            case 3:
                shuyedaiObj.SetActive(true);
                MidDialog(Texts.WoundMidLine1, ShowCloseUp);
                break;
            case 4:
                FadeOut(jiujingObj);
                break;
            case 5:
                LiftSkin();
                break;
            case 6:
                youshabuObj.SetActive(true);
                break;
            case 7:
                piObj.SetActive(false);
                newpiObj.SetActive(true);
                break;
            case 8:
                shangkouObj.SetActive(false);
                shangkou1Obj.SetActive(true);
                FadeOut(yanshuiObj);
                break;
            case 9:
                Shake(kuochuanggongjuObj, null);
                FadeIn(shangkou2Obj);
                break;
            case 10:
                FadeOut(chongxixiaoduObj);
                break;
            case 11:
                shangkou3Obj.SetActive(true);
                penObj.SetActive(false);
                break;
            case 12:
                Shake(zhenxianObj, null);
                FadeIn(fengzhenObj);
                break;
            case 13:
                baozhaObj.SetActive(true);
                baozha1Obj.SetActive(true);
                MidDialog(Texts.WoundMidLine2, ShowWholeView);
                break;
            case LastStep:
                Shake(tangshanggaoObj, () => End(true));
                break;
        }
    }

    private void ShowCloseUp()
    {
        wound00.SetActive(false);
        wound01.SetActive(true);
        shangkouObj.SetActive(true);
        foreach (var obj in new[]
        {
            shangkou1Obj, shangkou2Obj, shangkou3Obj, penObj, piObj, newpiObj, jiujingObj, qupiqiObj, youshabuObj,
            yanshuiObj, kuochuanggongjuObj, chongxixiaoduObj, zhenxianObj, fengzhenObj, baozha1Obj,
        })
        {
            obj.SetActive(false);
        }
    }

    private void ShowWholeView()
    {
        wound00.SetActive(true);
        wound01.SetActive(false);
    }

    // The skin remover fills in while its tweezers slide down; then the lifted skin lies in the dish.
    private void LiftSkin()
    {
        qupiqiObj.SetActive(true);
        var image = qupiqiObj.GetComponent<Image>()!;
        image.FillAmount = 0f;
        image.TweenFill(1f, AnimationSeconds).SetEase(Ease.Linear);
        var tweezers = qupiqiObj.GetChild(0);
        tweezers.SetActive(true);
        tweezers.Transform.LocalPosition = new Vector3(-126f, 170f, 0f);
        tweezers.Transform.TweenLocalY(16f, AnimationSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            tweezers.SetActive(false);
            penObj.SetActive(true);
            piObj.SetActive(true);
        });
    }

    private static void FadeOut(GameObject obj)
    {
        obj.SetActive(true);
        obj.GetComponent<Image>()!.TweenColor(new Color(1f, 1f, 1f, 0f), AnimationSeconds).SetEase(Ease.Linear).OnComplete(() => obj.SetActive(false));
    }

    private static void FadeIn(GameObject obj)
    {
        obj.SetActive(true);
        var image = obj.GetComponent<Image>()!;
        image.Color = new Color(1f, 1f, 1f, 0f);
        image.TweenColor(new Color(1f, 1f, 1f, 1f), AnimationSeconds).SetEase(Ease.Linear);
    }

    private static void Shake(GameObject obj, Action? then)
    {
        obj.SetActive(true);
        obj.Transform.ShakeRotation(AnimationSeconds, 40f, 10, 90f, fadeOut: true, Engine.Tweening.ShakeMode.Harmonic)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                obj.KillTweens();
                obj.SetActive(false);
                then?.Invoke();
            });
    }

    private void MidDialog(string line, Action then)
    {
        midDialogOpen = true;
        Say(Line(PlotDialogType.girl, line), () =>
        {
            midDialogOpen = false;
            then();
            if (endAfterMidDialog is { } success)
            {
                endAfterMidDialog = null;
                SayEnd(success);
            }
        });
    }

    // Ends the scene; only the first end counts. An end that comes while a mid dialog is open waits for it.
    private void End(bool success)
    {
        if (finished || IsClosed)
        {
            return;
        }

        finished = true;
        timerPaused = true;
        StopRoutine(TimerRoutine);
        if (midDialogOpen)
        {
            endAfterMidDialog = success;
            return;
        }

        SayEnd(success);
    }

    private void SayEnd(bool success) =>
        Say(Line(PlotDialogType.girl, success ? Texts.WoundSuccess : Texts.WoundFailure), () =>
        {
            if (success && Story.At(13, 2))
            {
                Story.Next();
                parentPopup?.Close();
            }

            Close();
        });

    private IEnumerator Timer()
    {
        secondsLeft = Seconds;
        timerPaused = false;
        while (true)
        {
            timerText.Content = string.Format(CultureInfo.InvariantCulture, Texts.CountdownFormat, secondsLeft);
            yield return Wait.Seconds(1f);
            if (!timerPaused)
            {
                secondsLeft -= 1;
                if (secondsLeft < 0)
                {
                    End(false);
                    yield break;
                }
            }
        }
    }
}
