/*
 * Each button handler passes its own booster name to Offer, which logs it and posts the same popup
 * event; the name does not travel with the event.
 */
namespace RepsAndRunway.Game;

/// <summary>Handlers for buttons that open the booster offer.</summary>
public sealed class AdsController : Component
{
    public void OnAdsAutoTabHandle() => Offer("autotab");

    public void OnAdsx2MoneyHandle() => Offer("x2money");

    public void OnAdsIncome300Handle() => Offer("income300");

    public void OnAdsTienVangHandle() => Offer("tienvang");

    private void Offer(string booster)
    {
        Log.Info(booster);
        this.PostEvent(EventID.OnPopUpAdsShow);
    }
}
