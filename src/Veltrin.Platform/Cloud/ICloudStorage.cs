namespace Veltrin.Platform.Cloud;

/// <summary>A place outside this computer's data folder that keeps one saved game for each player.</summary>
public interface ICloudStorage
{
    event Action? Initialized;

    event Action<bool>? SignedInChanged;

    event Action<bool>? LoadCompleted;

    event Action<bool>? SaveCompleted;

    /// <summary>False when there is no cloud to sign in to.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>The player was asked to sign in and declined.</summary>
    bool SignInCancelled { get; }

    /// <summary>Empty while signed out.</summary>
    string PlayerId { get; }

    /// <summary>Real seconds between automatic loads; 0 for none.</summary>
    float AutoLoadInterval { get; set; }

    /// <summary>The saved game as last loaded or set; empty until one has been uploaded.</summary>
    string Progress { get; set; }

    /// <summary>The version that uploaded <see cref="Progress"/>; "0" until one has.</summary>
    string AppVersion { get; set; }

    /// <summary>Starts the service and signs in if it can.</summary>
    void Initialize();

    void SignIn();

    void SignOut();

    /// <summary>Starts reading both texts from the cloud.</summary>
    void Load();

    /// <summary>Starts writing both texts to the cloud.</summary>
    void Save();

    /// <summary>Call once a frame: every notification is raised from here, on the caller's thread.</summary>
    void Poll(float realSeconds);
}
