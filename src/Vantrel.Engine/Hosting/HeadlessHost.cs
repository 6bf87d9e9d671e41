namespace Vantrel.Engine;

/// <summary>Runs the game on a manual clock and scripted input, with the same result every time.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(GameDefinition game, HostOptions? options = null) : this(game, options ?? new(), []) { }

    private HeadlessHost(GameDefinition game, HostOptions options, List<LogEntry> logged) : base(game, options, logged.Add) =>
        Logged = logged;

    /// <summary>What the game has logged.</summary>
    public List<LogEntry> Logged { get; }

    public float FrameTime { get; set; } = 1f / Application.DefaultFrameRate;

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Stage.LoadScene(scene);
        Frame();
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++) Step(FrameTime);
    }

    public void Wait(float seconds) => Frame((int)MathF.Round(seconds / FrameTime));

    /// <summary>Waits, and gives what was heard meanwhile as interleaved stereo samples.</summary>
    public float[] Listen(float seconds)
    {
        List<float> heard = Audio.Recording = [];
        Audio.StartDecoding();
        Wait(seconds);
        Audio.Recording = null;
        return [.. heard];
    }

    /// <summary>Runs frames until a condition holds, and tells how many seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = 60)
    {
        float start = Time.Now;
        while (!condition())
        {
            if (Time.Now - start > timeout) throw new TimeoutException($"Still waiting after {timeout} seconds of play.");
            Frame();
        }
        return Time.Now - start;
    }

    /// <summary>Sends input and runs the frame that sees it.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events) Input.Post(input);
        Frame();
    }

    public void MoveMouse(Vector2 position) => Send(InputEvent.MouseMove(position));

    public void Press(MouseButton button = MouseButton.Left) => Send(InputEvent.Button(button, isDown: true));

    public void Release(MouseButton button = MouseButton.Left) => Send(InputEvent.Button(button, isDown: false));

    public void Press(Key key) => Send(InputEvent.Keyboard(key, isDown: true));

    public void Release(Key key) => Send(InputEvent.Keyboard(key, isDown: false));

    public void Click(Vector2 position)
    {
        MoveMouse(position);
        Press();
        Release();
    }

    /// <summary>Moves the mouse along a straight line, a step each frame.</summary>
    public void GlideMouse(Vector2 to, int frames = 10)
    {
        var from = Input.MousePosition;
        for (int i = 1; i <= frames; i++) MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        MoveMouse(from);
        Press(button);
        GlideMouse(to);
        Release(button);
    }
}
