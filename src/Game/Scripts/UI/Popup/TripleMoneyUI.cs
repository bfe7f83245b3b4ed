using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>Three minutes of triple tap money for a rewarded video; the popup closes once they run.</summary>
public sealed class TripleMoneyUI : Popup
{
    /// <summary>The video button: a rewarded video, then the grant.</summary>
    public void OnTripleClick() => AdManager.Instance.ShowRewadAd(StartTripleAfterAd);

    /// <summary>Run after the video paid out: triple money starts again from its full time, and the popup closes.</summary>
    public void StartTripleAfterAd()
    {
        DataController.StartTripleMoney();
        if (!IsDestroyed && !GameObject.IsDestroying)
        {
            Close();
        }
    }
}
