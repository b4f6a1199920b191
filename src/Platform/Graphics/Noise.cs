namespace Slipline.Platform;

/// <summary>Repeatable randomness for textures and landscapes. Every value lies between 0 and 1.</summary>
public static class Noise
{
    public static float At(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling values with one bump per unit. With a period, they tile every so many units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Maths.Ease(0, 1, x - left), down = Maths.Ease(0, 1, y - top);
        return float.Lerp(
            float.Lerp(Corner(left, top), Corner(left + 1, top), across),
            float.Lerp(Corner(left, top + 1), Corner(left + 1, top + 1), across), down);

        float Corner(int i, int j) =>
            period > 0 ? At((i % period + period) % period, (j % period + period) % period, seed) : At(i, j, seed);
    }

    /// <summary>Several layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0, int period = 0)
    {
        float sum = 0, weights = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            int fineness = 1 << layer;
            sum += Smooth(x * fineness, y * fineness, seed + layer, period * fineness) / fineness;
            weights += 1f / fineness;
        }
        return sum / weights;
    }
}
