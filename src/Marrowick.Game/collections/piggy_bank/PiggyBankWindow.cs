/*
 * Shows the bank's state and plays its breaking, but decides nothing itself. BuildPanel creates
 * the controls and the scene that OnShow relies on; OnShow then binds them to the
 * PiggyBankViewOrigin it is given and registers the scene with PiggyBankService. Buttons answer by
 * publishing events on the view bus, and the service calls back into AnimateSuccess, RainCoins and
 * the two Show methods to run the show. OnHide stops the drain and withdraws the scene.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>The piggy bank on its little stage: how full it is, what it costs, and the breaking once it is bought.</summary>
public sealed class PiggyBankWindow : AbstractPopupBase
{
    private ProgressBar _progress = null!;
    private Label _price = null!;
    private Label _shards = null!;
    private Label _message = null!;
    private Label _received = null!;
    private RectNode _receivedContent = null!;
    private RectNode _additionalReward = null!;
    private RectNode _buyHolder = null!;
    private RectNode _inventoryHolder = null!;
    private RectNode _inventoryIcon = null!;
    private Button _buyButton = null!;
    private Button _inventoryButton = null!;
    private ParticleEmitter _coinRain = null!;
    private PiggyBankSceneView _scene = null!;
    /// <summary>
    /// Null until the window is first shown with an origin; ShowProgress and AnimateSuccess then
    /// treat the amounts as zero.
    /// </summary>
    private PiggyBankViewOrigin? _origin;
    private Tween? _drain;

    public override bool IsTopMost => true;

    /// <summary>Drains the bar to nothing over so many seconds, as the pig breaks.</summary>
    public void AnimateSuccess(float duration)
    {
        // A drain still running would keep writing to the same bar.
        _drain?.Kill();
        // The amount is taken once and scaled by the tween, so from 800 coins the bar shows 200
        // when the value has fallen to 0.25. The origin itself is not touched; the service zeroes
        // it when the show ends.
        var current = _origin?.CurrentAmount.Value ?? 0;
        _drain = Tween.Value(1, 0, duration, value => ShowProgress(current * value)).OwnedBy(Node);
        AudioHandler.Play(SoundKeys.PigBreak);
    }

    public void RainCoins(bool on)
    {
        if (on)
        {
            _coinRain.Play();
            AudioHandler.Play(SoundKeys.CoinRain);
        }
        else
        {
            _coinRain.Stop();
        }
    }

    /// <summary>
    /// Shows or hides the received coins together with the chest icon. The amount is written with
    /// invariant grouping, so 12500 reads 12,500 in every language.
    /// </summary>
    public void ShowSuccessfulPurchaseContent(bool shown, int amount)
    {
        _receivedContent.SetActive(shown);
        _inventoryIcon.SetActive(shown);
        _received.Text = $"{InlineSprites.Coin} {amount.ToString("N0", CultureInfo.InvariantCulture)}";
    }

    /// <summary>Once the coins are in the inventory, the window offers the way there in place of the purchase.</summary>
    public void ShowInventoryButton(bool shown)
    {
        // Both holders share one stack, so exactly one of them may be active.
        _inventoryHolder.SetActive(shown);
        _buyHolder.SetActive(!shown);
        _additionalReward.SetActive(!shown);
        _message.Node.SetActive(!shown);
    }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("PiggyBankWindow.Title"),
            Room(),
            Theme.Stack((_coinRain = WindowEffects.Rain("icons/currency/coin", Theme.Sizes.Dialog)).Node).Named("CoinRain")
                .Pinned(Anchor.Top).Intangible(),
            Theme.ProgressBar(out _progress, Tone.Gold),
            Theme.CenteredRow(Theme.Outlined(out _received, Theme.Fonts.Title), Theme.Icon("icons/hud/chest").As(out _inventoryIcon))
                .As(out _receivedContent),
            Theme.Paragraph(out _message),
            Theme.ListRow(Theme.Icon("icons/cards/shard", Theme.Sizes.IconSmall), Theme.Line(Text("PiggyBankWindow.Bonus")).Flexible(),
                Theme.Heading(out _shards)).As(out _additionalReward),
            Theme.Stack(
                    Theme.PriceTagButton(out _buyButton, out _price, Text("PiggyBankWindow.Break"), Tone.Primary).Centered().As(out _buyHolder),
                    Theme.SecondaryButton(Text("PiggyBankWindow.ToInventory"), out _inventoryButton).Centered().As(out _inventoryHolder))
                .Tall(Theme.Sizes.ButtonHeight),
            Theme.Gap(Theme.Space.Tiny));

    // The room is framed on the table, so that the pig, its gold and the manager keep their places as they move.
    private static ModelFraming RoomFraming { get; } = new(12, 14) { Focus = (new Vector3(0.3f, 1, 0), 0.9f) };

    /// <summary>
    /// Builds the framed scene and, as a side effect, sets _scene, which OnShow and OnHide publish.
    /// A missing template throws here, while the panel is being built, rather than later in the
    /// show.
    /// </summary>
    private RectNode Room()
    {
        var view = new ModelView(RoomFraming);
        var template = AssetCatalog.Load<Template<PiggyBankSceneView>>(PiggyBankSceneView.TemplatePath)
            ?? throw new InvalidOperationException($"There is no scene {PiggyBankSceneView.TemplatePath}.");
        var node = new RectNode(nameof(PiggyBankSceneView)).With(view).Tall(Theme.Sizes.Portrait).Intangible();
        _scene = template.Instantiate();
        view.Show(_scene.Node);
        return node;
    }

    /// <summary>The bank is closed through its service, which also brings the HUD back.</summary>
    public override void HandleCloseButton() => ViewEventBus.Publish(new EventHidePiggyBank());

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // Without an origin there is nothing to bind: no amounts are watched and no scene is
        // registered.
        if (args is not PiggyBankViewOrigin origin)
            return;

        // Must come before the watches, because ShowProgress reads the maximum through this field.
        _origin = origin;
        // The bar shows both numbers, so a change of either one redraws it.
        Watch(origin.MaxAmount, _ => ShowProgress(origin.CurrentAmount.Value));
        Watch(origin.CurrentAmount, ShowProgress);
        Watch(origin.IsPurchaseAvailable, isAvailable =>
        {
            _buyButton.Interactable = isAvailable;
            _message.Text = origin.PurchaseMessage;
        });
        // Price and shard count are read once per showing, unlike the watched values above.
        // Without a store product the price is blank.
        _price.Text = origin.IapInfo?.LocalizePrice ?? "";
        // An additional reward with no pet entry shows x0.
        var pets = origin.EconomyData.AdditionalReward.GetArray().OfType<PetRewardEntity>().LastOrDefault();
        _shards.Text = $"x{pets?.Amount ?? 0}";
        // Puts back the purchase layout, which an earlier pay-out may have left switched to the
        // received coins and the inventory button.
        ShowSuccessfulPurchaseContent(false, 0);
        ShowInventoryButton(false);
        // Hands the scene to the service, which initialises it with the origin and later plays the
        // breaking on it.
        ViewEventBus.Publish(new EventRegisterPiggyBankScene { IsRegistering = true, SceneView = _scene });
    }

    protected override void OnHide()
    {
        _drain?.Kill();
        // The service drops its reference on this, so a show still running skips the scene calls.
        ViewEventBus.Publish(new EventRegisterPiggyBankScene { IsRegistering = false, SceneView = _scene });
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks()
    {
        // This only asks for the purchase; the show starts when the service learns that it was
        // paid.
        MapButton(_buyButton, () => ViewEventBus.Publish(new EventRequestClaimPiggyBankReward()));
        MapButton(_inventoryButton, () => ViewEventBus.Publish(new EventHidePiggyBank { NeedOpenInventory = true }));
    }

    private void ShowProgress(float current)
    {
        var max = _origin?.MaxAmount.Value ?? 0;
        // Fractions are cut off, as they are in the pay-out, so 1,234.9 of 5,000 reads 1,234/5,000
        // while the bar itself stands at about 0.247.
        var text = string.Create(CultureInfo.InvariantCulture, $"{InlineSprites.Coin} {(int)current:N0}/{(int)max:N0}");
        // With no capacity the bar is empty, which avoids dividing by zero.
        _progress.Show(max > 0 ? current / max : 0, text);
    }
}
