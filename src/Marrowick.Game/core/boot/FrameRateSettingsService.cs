namespace Marrowick.Core;

/// <summary>Sets the pace of the frames.</summary>
public sealed class FrameRateSettingsService : Service
{
    public override void Init()
    {
        Application.VerticalSync = false;
        Application.TargetFrameRate = 60;
    }
}
