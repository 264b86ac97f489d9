namespace RepsAndRunway.Content;

/// <summary>
/// Turns the half x ≥ 0 of a symmetric solid into triangles: a vertex in each cell the surface crosses, a quad for each edge it
/// crosses. Cells are centred on the planes x = 0 and z = 0, so that the mirror line and the side seams are exact rows of vertices.
/// </summary>
public sealed class SurfaceNet
{
    private readonly Func<Vector3, float> distance;
    private readonly float cell;
    private readonly Vector3 corner;
    private readonly int[] strides;
    private readonly float[] field;
    private readonly Dictionary<int, int> vertexOfCell = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];

    private SurfaceNet(Func<Vector3, float> distance, Vector3 extent, float cell)
    {
        (this.distance, this.cell) = (distance, cell);
        int columns = (int)(extent.X / cell) + 3, rows = (int)(extent.Y / cell) + 2, halfDepth = (int)(extent.Z / cell) + 2;
        corner = new Vector3(-.5f, 0, .5f - halfDepth) * cell;
        strides = [1, columns, columns * rows];
        field = new float[columns * rows * halfDepth * 2];
    }

    /// <summary>The solid must lie within <paramref name="extent"/> of the origin, and above it.</summary>
    public static Patch Half(Func<Vector3, float> distance, Vector3 extent, float cell)
    {
        var net = new SurfaceNet(distance, extent, cell);
        net.Sample();
        net.Stitch();
        return new([.. net.points], [.. net.points.Select(point => net.Normal(point, cell * .8f))], [.. net.indices]);
    }

    private Vector3 Corner(int i) => corner + new Vector3(i % strides[1], i % strides[2] / strides[1], i / strides[2]) * cell;

    /// <summary>Far from the surface only the sign matters, so a sample stands in for those next to it along its row.</summary>
    private void Sample()
    {
        const float Trust = .4f;
        for (int i = 0; i < field.Length;)
        {
            float value = distance(Corner(i));
            int run = Math.Clamp((int)(MathF.Abs(value) * Trust / cell), 1, strides[1] - i % strides[1]);
            field.AsSpan(i, run).Fill(value);
            i += run;
        }
    }

    private void Stitch()
    {
        for (int i = strides[2]; i < field.Length - strides[2]; i++)
        {
            for (int axis = 0; axis < 3 && i % strides[1] > 0; axis++)
            {
                bool leaves = field[i] < 0, rowEnds = axis == 0 && (i + 1) % strides[1] == 0;
                if (!rowEnds && leaves != field[i + strides[axis]] < 0)
                {
                    int u = strides[(axis + (leaves ? 1 : 2)) % 3], v = strides[(axis + (leaves ? 2 : 1)) % 3];
                    AddQuad(Vertex(i - u - v), Vertex(i - v), Vertex(i), Vertex(i - u));
                }
            }
        }
    }

    private void AddQuad(int a, int b, int c, int d) =>
        indices.AddRange(
            Vector3.Distance(points[a], points[c]) < Vector3.Distance(points[b], points[d]) ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);

    private int Vertex(int cellIndex)
    {
        if (vertexOfCell.TryGetValue(cellIndex, out int known))
        {
            return known;
        }

        var point = Corner(cellIndex) + new Vector3(cell / 2);
        var free = new Vector3(point.X < cell / 2 ? 0 : 1, 1, MathF.Abs(point.Z) < cell / 2 ? 0 : 1);
        point *= free;
        for (int step = 0; step < 3; step++)
        {
            point -= Normal(point, cell * .1f) * free * Math.Clamp(distance(point), -cell, cell);
        }

        points.Add(point);
        return vertexOfCell[cellIndex] = points.Count - 1;
    }

    private Vector3 Normal(Vector3 point, float step)
    {
        float Slope(Vector3 axis) => distance(point + axis * step) - distance(point - axis * step);
        return Vector3.Normalize(new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }
}
