namespace Veltrin.Engine;

/// <summary>What the machine can do for the game besides showing it and playing its sound.</summary>
public interface IDevice
{
    /// <summary>Puts text on the clipboard; false when the system would not take it.</summary>
    bool CopyText(string text);

    /// <summary>Shakes every connected controller, with a strength from 0 to 1. Without one nothing happens.</summary>
    void Rumble(float strength, TimeSpan duration);

    /// <summary>Makes a wide window tall, or a tall one wide, at the same height.</summary>
    void TurnWindow();
}
