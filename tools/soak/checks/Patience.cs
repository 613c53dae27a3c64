namespace Brickvolley.Soak;

/// <summary>Puts up with a state that should pass, for some seconds on end.</summary>
sealed class Patience(double seconds, bool inGameTime = false)
{
    /// <summary>A few frames can last long, and still be too few for what takes one step a frame.</summary>
    const double LongestFrame = 0.25;

    double waited;

    public void Renew() => waited = 0;

    public void Check(bool isWaiting, Frame frame, string complaint)
    {
        var runtime = frame.Play.Runtime;
        if (!isWaiting)
            Renew();
        else if (!runtime.IsPaused)
            waited += inGameTime ? runtime.Clock.Delta : Math.Min(runtime.Clock.RealDelta, LongestFrame);

        if (waited > seconds)
            throw new SoakFailure($"{complaint}, for {seconds} s now.");
    }
}
