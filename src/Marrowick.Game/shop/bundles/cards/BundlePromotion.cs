namespace Marrowick.Shop;

/// <summary>The badge of a product that its catalogue record promotes: "Popular", "Best value".</summary>
public sealed class BundlePromotion(RectNode badge, Label text)
{
    public void SetValue(string storeId)
    {
        var record = Get.GlobalEconomy.ShopEconomy.IapsEconomy.Find(product => product.StoreId == storeId);
        if (record is null || string.IsNullOrEmpty(record.PromotionText))
        {
            SetState(false);
            return;
        }

        SetState(true);
        text.Localize(record.PromotionText, ESheet.Bundles);
    }

    public void SetState(bool isShown) => badge.SetActive(isShown);
}
