namespace Pellovan.Content.Sounds;

/// <summary>A gentle reverberation: eight echoes that feed one another and grow duller each time round.</summary>
sealed class Room
{
    const float DullAboveHertz = 3800;

    // The bass stays out of the room, where it would only boom.
    const float DryBelowHertz = 220;

    static readonly float[] EchoSeconds = [0.0233f, 0.0297f, 0.0371f, 0.0437f, 0.0533f, 0.0619f, 0.0713f, 0.0839f];

    readonly Echo[] echoes;
    readonly float dulling;
    readonly float bassTracking;
    float bass;

    /// <param name="seconds">The time in which a sound falls by 60 dB.</param>
    public Room(float seconds, int sampleRate)
    {
        echoes = [.. EchoSeconds.Select(delay => new Echo((int)(delay * sampleRate), MathF.Pow(0.001f, delay / seconds)))];
        dulling = 1 - MathF.Exp(-MathF.Tau * DullAboveHertz / sampleRate);
        bassTracking = 1 - MathF.Exp(-MathF.Tau * DryBelowHertz / sampleRate);
    }

    /// <summary>Takes the next sample, and answers what comes back from the left and the right.</summary>
    public Vector2 Answer(float sample)
    {
        bass += (sample - bass) * bassTracking;
        var heard = Vector2.Zero;
        var total = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            var returned = echoes[i].Read(dulling);
            total += returned;
            heard += returned * new Vector2((i & 1) == 0 ? 1 : -1, (i & 2) == 0 ? 1 : -1);
        }

        // Taking twice the mean from each echo scatters them all and neither adds nor loses energy.
        var fed = sample - bass - 2 * total / echoes.Length;
        foreach (ref var echo in echoes.AsSpan())
        {
            echo.Write(fed);
        }
        return heard / MathF.Sqrt(echoes.Length);
    }

    struct Echo(int length, float gain)
    {
        readonly float[] line = new float[length];
        int position;
        float returned;

        public float Read(float dulling) => returned += (line[position] * gain - returned) * dulling;

        public void Write(float fed)
        {
            line[position] = returned + fed;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
