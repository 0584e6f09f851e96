/*
 * Rounds positions to a grid, then rebuilds the triangles from one averaged place per occupied
 * cell. SortIntoCells must go through the whole mesh first, since Middle is right only once each
 * vertex has been summed. Coarsened then walks the slots, Keep numbers the vertices that surviving
 * triangles use, and Each reads the new arrays through that list.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Makes the stand-in for a mesh seen from afar, by drawing the vertices in each cell of a grid together.</summary>
internal static class Coarsening
{
    public static Mesh Coarsened(this Mesh mesh, float cellSize)
    {
        (int[] cellOf, List<Cell> cells) = SortIntoCells(mesh.Positions, cellSize);

        // Vertices that look different stay apart, so colours keep their borders. They share a place, so no crack opens.
        Dictionary<(int Cell, Pixel Color, Vector3 Facing), int> numbers = [];
        List<int> kept = [];
        List<int> indices = [];
        int[] slotStarts = new int[mesh.SlotStarts.Length];
        for (int slot = 0; slot < slotStarts.Length; slot++)
        {
            // Taken before the slot's triangles are added, so a slot that loses them all keeps an
            // empty range and later slots keep their numbers.
            slotStarts[slot] = indices.Count;
            (int first, int count) = mesh.SlotRange(slot);
            for (int i = first; i < first + count; i += 3)
            {
                (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                // Two corners in one cell would share a place and leave a triangle without area,
                // so it is dropped.
                if (cellOf[a] != cellOf[b] && cellOf[b] != cellOf[c] && cellOf[c] != cellOf[a])
                {
                    indices.AddRange([Keep(a), Keep(b), Keep(c)]);
                }
            }
        }

        // Bone weights come from the cell's first vertex, so vertices that share a place also move
        // together when skinned.
        return new Mesh(Each(v => cells[cellOf[v]].Middle), Each(v => mesh.Normals[v]), Each(v => mesh.Colors[v]), [.. indices])
        {
            Uvs = mesh.Uvs is { } uvs ? Each(v => uvs[v]) : null,
            BoneWeights = mesh.BoneWeights is { } weights ? Each(v => weights[cells[cellOf[v]].First]) : null,
            BindPoses = mesh.BindPoses,
            SlotStarts = slotStarts,
        };

        T[] Each<T>(Func<int, T> read) => [.. kept.Select(read)];

        int Keep(int vertex)
        {
            // Alpha is left out, so vertices that differ only in it merge and the first one's
            // alpha stands.
            var look = (cellOf[vertex], Pixel.Of(mesh.Colors[vertex].WithAlpha(1)), Vector3.Round(mesh.Normals[vertex]));
            if (numbers.TryAdd(look, kept.Count))
            {
                kept.Add(vertex);
            }

            return numbers[look];
        }
    }

    private static (int[] CellOf, List<Cell> Cells) SortIntoCells(Vector3[] positions, float cellSize)
    {
        Dictionary<Vector3, int> numbers = [];
        List<Cell> cells = [];
        int[] cellOf = new int[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            // Cells are centred on multiples of the size: at 0.1, x values of 0.26 and 0.34 both
            // round to 3.
            Vector3 place = Vector3.Round(positions[i] / cellSize);
            if (numbers.TryAdd(place, cells.Count))
            {
                cells.Add(new Cell(First: i, Vector3.Zero, 0));
            }

            ref Cell cell = ref CollectionsMarshal.AsSpan(cells)[cellOf[i] = numbers[place]];
            cell = cell with { Sum = cell.Sum + positions[i], Count = cell.Count + 1 };
        }

        return (cellOf, cells);
    }

    private readonly record struct Cell(int First, Vector3 Sum, int Count)
    {
        public Vector3 Middle => Sum / Count;
    }
}
