namespace Slipline.Content.Tracks;

/// <summary>A bend as a driver meets it, in stations.</summary>
/// <param name="Outside">The side away from its centre: 1 right, -1 left.</param>
/// <param name="Radius">At its tightest, in metres.</param>
/// <param name="Approach">The length of the straight before it.</param>
internal sealed record Turn(int Entry, int Exit, int Outside, float Radius, int Approach)
{
    public int Apex => (Entry + Exit) / 2;

    /// <summary>Too tight to take flat out.</summary>
    public bool IsTight => Radius < 135;
}

/// <summary>Reads a circuit as its builders would: where the bends are, where the cars run, where kerbs and traps belong.</summary>
internal sealed class Course
{
    private const float WidestBend = 260;

    private readonly Circuit circuit;
    private readonly float[] racingLine, traps;

    public Course(Circuit circuit)
    {
        this.circuit = circuit;
        var turns = new List<Turn>();
        for (int i = 0, entry = 0; i < circuit.Stations.Count; i++)
        {
            if (Way(i) != Way(i - 1))
                entry = i;
            if (Way(i) == 0 || Way(i) == Way(i + 1))
                continue;
            float radius = 1 / Enumerable.Range(entry, i - entry + 1).Max(each => MathF.Abs(circuit[each].Curvature));
            turns.Add(new(entry, i, -Way(i), radius, entry - (turns.Count > 0 ? turns[^1].Exit : 0)));
        }
        Turns = turns;
        var all = Enumerable.Range(0, circuit.Stations.Count).ToArray();
        racingLine = Array.ConvertAll(all, i => (circuit.Width / 2 - 3.2f) * MathF.Tanh(260 * (Bending(i, 9) - 0.85f * Bending(i, 24))));
        traps = Array.ConvertAll(all, i => Bending(i - 4, 6));
    }

    public IReadOnlyList<Turn> Turns { get; }

    /// <summary>How far to the right of the centreline the cars run: wide on the way in and out, tight in the middle.</summary>
    public float RacingLine(int station) => racingLine[(station + racingLine.Length) % racingLine.Length];

    /// <summary>A kerb lines the inside of a bend, and the outside from just after the entry to well past the exit.</summary>
    public bool HasKerb(int station, int side) => Way(station) == side || Way(station - 7) == -side;

    /// <summary>0 to 1: how much the run-off is a trap, where a car that runs wide would end up.</summary>
    public float Trap(int station, int side) => Maths.Ease(1 / 190f, 1 / 140f, -side * traps[station % traps.Length]);

    /// <summary>The turn that a station lies in or just after, if its outside is on the given side.</summary>
    public Turn? TurnAt(int station, int outside) =>
        Turns.FirstOrDefault(turn => turn.Outside == outside && station >= turn.Entry && station <= turn.Exit + 4);

    private int Way(int station) => MathF.Abs(circuit[station].Curvature) > 1 / WidestBend ? MathF.Sign(circuit[station].Curvature) : 0;

    private float Bending(int station, int reach)
    {
        float sum = 0;
        for (int near = -reach; near <= reach; near++)
            sum += circuit[station + near].Curvature * (reach + 1 - Math.Abs(near));
        return sum / ((reach + 1) * (reach + 1));
    }
}
