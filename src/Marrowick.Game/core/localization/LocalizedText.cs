namespace Marrowick.Core;

/// <summary>Keeps a label showing one fixed text in the current language.</summary>
public sealed class LocalizedText(Label text, string key, ESheet sheet = ESheet.Interface) : Component, ILocalizable
{
    public Label Text { get; } = text;

    public string Key { get; } = key;

    public ESheet Sheet { get; } = sheet;

    public void Localize() => Text.Text = Lang.Get(Key, Sheet);

    protected override void OnAwake() => Lang.AddLocalizable(this);

    protected override void OnDestroy() => Lang.RemoveLocalizable(this);
}
