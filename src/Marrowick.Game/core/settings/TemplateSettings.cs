namespace Marrowick.Core;

/// <summary>The scene objects that the rules spawn. The scenes fill it in when they register.</summary>
public sealed class TemplateSettings
{
    public VisualTemplates Visual { get; } = new();

    public GameplayTemplates Gameplay { get; } = new();
}

/// <summary>Signs, effects and looks.</summary>
public sealed class VisualTemplates;

/// <summary>Characters and things to tap.</summary>
public sealed class GameplayTemplates;
