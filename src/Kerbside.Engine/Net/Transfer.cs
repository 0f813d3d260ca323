using System.Text;

namespace Kerbside.Engine.Net;

/// <summary>A request under way. Read its outcome once it <see cref="IsDone"/>.</summary>
public sealed class Transfer
{
    private readonly Task<Outcome> work;

    internal Transfer(Task<Outcome> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    /// <summary>Empty on success. A refusal reads like "HTTP 403 Forbidden", and may still have a body.</summary>
    public string Error => work.Result.Error;

    public byte[] Bytes => work.Result.Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// Steps for a routine: at least one frame, so that an outcome never arrives inside the call that asked.
    /// </summary>
    public IEnumerable<Wait> UntilDone()
    {
        do yield return Wait.Frame;
        while (!IsDone);
    }

    internal sealed record Outcome(string Error, byte[] Bytes);
}
