namespace Marrowick.Ads;

/// <summary>Sits on the VIP guest: a tap on him, while he waits with his offer, opens its window.</summary>
public sealed class RichGuyOfferOnClick : Component, IClickableView
{
    public void ProcessClick()
    {
        if (Get.ViewVars.RichGuyOfferAvailable.Value)
            ViewEventBus.Publish(new EventRequestShowAdOfferWindow { OfferType = AdsOfferType.RichGuy });
    }
}
