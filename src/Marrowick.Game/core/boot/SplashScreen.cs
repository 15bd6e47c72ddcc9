namespace Marrowick.Core;

/// <summary>What covers the screen from the first frame until the game is playable.</summary>
public sealed class SplashScreen : SceneSingleton<SplashScreen>;
