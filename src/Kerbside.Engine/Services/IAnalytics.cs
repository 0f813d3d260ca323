namespace Kerbside.Engine.Services;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>A collector of usage events.</summary>
public interface IAnalytics
{
    const string SignUpMethodProperty = "sign_up_method";

    /// <summary>The event and parameter names that mean something to the collector itself.</summary>
    IReadOnlyList<string> PredefinedNames { get; }

    bool IsCollecting { get; set; }

    string UserId { get; set; }

    /// <summary>How long the player may be idle before the visit ends.</summary>
    TimeSpan VisitTimeout { get; set; }

    /// <summary>Answers in a later frame, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void SetUserProperty(string name, string value);

    void Send(string name);

    void Send(string name, string parameter, long value);
}
