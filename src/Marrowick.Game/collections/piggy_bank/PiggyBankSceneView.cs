namespace Marrowick.Collections;

/// <summary>
/// The piggy bank's own little room, shown inside its window: the pig on its table, the pieces it breaks into, the gold
/// inside it, and the manager of the inn where the player is, who waves the player over once the pig is full to the brim.
/// </summary>
/// <param name="innManagers">The managers of inns that dress for the place, by location id; the others send the default one.</param>
public sealed class PiggyBankSceneView(Node pig, Node breakingPig, Node goldPile, Node goldTip, Node fullGold, Node purchaseGold,
    Animator pigAnimator, Animator defaultManager, IReadOnlyDictionary<string, Animator> innManagers, IReadOnlyList<Node> shards)
    : Component
{
    /// <summary>Where the room is kept among the game's templates.</summary>
    public const string TemplatePath = PiggyBankService.SceneName;

    public const string BreakTrigger = "Break";
    public const string WaveAndPointFlag = "IsWaveAndPoint";
    public const string HappyFlag = "IsHappy";

    private const float BreakSeconds = 1.5f;

    private Tween? _break;
    private Animator? _manager;

    /// <summary>The manager who stands beside the pig now.</summary>
    public Animator Manager => _manager ?? defaultManager;

    /// <summary>Whether the pig is full to the brim, and so the manager waves the player over.</summary>
    public bool IsWaving => Manager.GetBool(WaveAndPointFlag);

    public bool IsHappy => Manager.GetBool(HappyFlag);

    public void InitScene(PiggyBankViewOrigin origin)
    {
        ShowWhole();
        _manager = Get.ViewVars.CurrentLocationId.Value is { } id && innManagers.TryGetValue(id, out var own) ? own : defaultManager;
        foreach (var manager in innManagers.Values.Append(defaultManager))
            manager.Node.SetActive(manager == Manager);

        var waving = origin.MaxAmount.Value > 0 && MathF.Abs(origin.FillAmount - 1) < 0.001f;
        purchaseGold.SetActive(origin.IsPurchaseAvailable.Value);
        fullGold.SetActive(waving);
        Manager.SetBool(WaveAndPointFlag, waving);
        Manager.SetBool(HappyFlag, false);
    }

    public void PlayBreakAnimation()
    {
        Manager.SetBool(WaveAndPointFlag, false);
        Manager.SetBool(HappyFlag, true);
        breakingPig.SetActive(true);
        pigAnimator.Fire(BreakTrigger);
        goldTip.SetActive(false);
        _break?.Kill();
        _break = Tween.Value(1, 0, BreakSeconds, value =>
        {
            foreach (var shard in shards)
                shard.LocalScale = new Vector3(value);
        }).OwnedBy(Node);
    }

    /// <summary>Shows the gold where the pig stood, or the pig again.</summary>
    public void ToggleGoldPile(bool shown)
    {
        goldPile.SetActive(shown);
        pig.SetActive(!shown);
    }

    protected override void OnEnable() => ShowWhole();

    protected override void OnDisable() => _break?.Kill();

    private void ShowWhole()
    {
        pig.SetActive(true);
        goldPile.SetActive(false);
        breakingPig.SetActive(false);
        goldTip.SetActive(true);
        foreach (var shard in shards)
            shard.LocalScale = Vector3.One;
    }
}
