namespace Forecourt.Engine;

/// <summary>
/// Drops the places of a mesh that lie in the surface around them, or nearly so: the corners at such a place move onto
/// a neighbouring place, one place at a time and the cheapest first, while the surface stays within a given distance of
/// where it was. Each corner keeps its own colour and shading. A place moves only onto one that has every look it has,
/// and one between looks only along their border, so the borders keep their course; and none on an open edge moves, so
/// no gap opens. See-through parts are left as they are: where their triangles overlapped, it would show.
/// </summary>
internal static class Thinning
{
    // How far a triangle may turn when one of its corners moves: about 45 degrees.
    private const float LeastTurnAgreement = 0.7f;

    /// <param name="vertices">Moved where they are.</param>
    /// <param name="tolerance">How far the surface may move.</param>
    /// <param name="isSolid">For each part, whether it may be thinned.</param>
    /// <returns>The parts that are left, in the same vertices' indices.</returns>
    public static int[][] Of(Vertex[] vertices, int[][] parts, float tolerance, bool[] isSolid)
    {
        var work = new Work(vertices, parts, isSolid);
        work.Collapse(tolerance * tolerance);
        return work.Result(parts.Length);
    }

    private readonly record struct Look(Colour Colour, int Bone, float Gloss, float Glow, Vector2 Uv)
    {
        public static Look Of(in Vertex vertex) => new(vertex.Colour, vertex.Bone, vertex.Gloss, vertex.Glow, vertex.Uv);
    }

    private sealed class Work
    {
        private readonly Vertex[] vertices;
        private readonly int[] lookOfCorner;
        private readonly Vector3[] places;

        // The one look at each place, or -1 where there are more, which are listed apart.
        private readonly int[] lookAt;
        private readonly Dictionary<int, HashSet<int>> looksAt = [];
        private readonly List<int>[] around;
        private readonly Quadric[] errors;
        private readonly bool[] isFixed;
        private readonly int[] versions;

        // Three for each triangle: its corners, -1 once it is gone, and the places where they are.
        private readonly int[] corners;
        private readonly int[] at;
        private readonly int[] partOf;

        private readonly HashSet<int> neighbours = [];
        private readonly HashSet<int> common = [];
        private readonly List<int> touched = [];

        public Work(Vertex[] vertices, int[][] parts, bool[] isSolid)
        {
            this.vertices = vertices;
            var (placeOf, looks) = (new int[vertices.Length], new Dictionary<Look, int>());
            lookOfCorner = new int[vertices.Length];
            var byPosition = new Dictionary<Vector3, int>();
            for (var i = 0; i < vertices.Length; i++)
            {
                if (!byPosition.TryGetValue(vertices[i].Position, out placeOf[i]))
                    byPosition[vertices[i].Position] = placeOf[i] = byPosition.Count;

                var look = Look.Of(vertices[i]);
                if (!looks.TryGetValue(look, out lookOfCorner[i]))
                    looks[look] = lookOfCorner[i] = looks.Count;
            }

            places = new Vector3[byPosition.Count];
            (lookAt, around, errors) = (new int[places.Length], new List<int>[places.Length], new Quadric[places.Length]);
            (isFixed, versions) = (new bool[places.Length], new int[places.Length]);
            lookAt.AsSpan().Fill(-2);
            for (var i = 0; i < vertices.Length; i++)
            {
                var (place, look) = (placeOf[i], lookOfCorner[i]);
                places[place] = vertices[i].Position;
                if (lookAt[place] == -2)
                    lookAt[place] = look;
                else if (lookAt[place] != look && lookAt[place] != -1)
                    (looksAt[place], lookAt[place]) = ([lookAt[place], look], -1);
                else if (lookAt[place] == -1)
                    looksAt[place].Add(look);
            }

            var count = parts.Sum(part => part.Length);
            (corners, at, partOf) = (new int[count], new int[count], new int[count / 3]);
            var edges = new long[count];
            var (triangle, edge) = (0, 0);
            for (var part = 0; part < parts.Length; part++)
            {
                for (var i = 0; i < parts[part].Length; i += 3)
                {
                    var (a, b, c) = (placeOf[parts[part][i]], placeOf[parts[part][i + 1]], placeOf[parts[part][i + 2]]);
                    if (a == b || b == c || c == a)
                        continue;

                    if (!isSolid[part])
                        isFixed[a] = isFixed[b] = isFixed[c] = true;

                    var plane = Quadric.OfPlane(places[a], places[b], places[c]);
                    for (var k = 0; k < 3; k++)
                    {
                        var (from, to) = (placeOf[parts[part][i + k]], placeOf[parts[part][i + (k + 1) % 3]]);
                        (around[from] ??= []).Add(triangle);
                        errors[from] += plane;
                        (corners[3 * triangle + k], at[3 * triangle + k]) = (parts[part][i + k], from);
                        edges[edge++] = ((long)int.Min(from, to) << 32) | (uint)int.Max(from, to);
                    }

                    partOf[triangle++] = part;
                }
            }

            corners.AsSpan(3 * triangle).Fill(-1);

            // An edge that has one triangle, or more than two, is open or branches: its ends stay.
            var sorted = edges.AsSpan(0, edge);
            sorted.Sort();
            for (var (i, j) = (0, 0); i < sorted.Length; i = j)
            {
                j = i + 1;
                while (j < sorted.Length && sorted[j] == sorted[i])
                    j++;

                if (j - i != 2)
                    isFixed[(int)(sorted[i] >> 32)] = isFixed[(int)(sorted[i] & uint.MaxValue)] = true;
            }

            for (var place = 0; place < places.Length; place++)
                isFixed[place] |= around[place] is null;
        }

        public void Collapse(float mostError)
        {
            var queue = new PriorityQueue<(int Place, int Version), float>();
            for (var place = 0; place < places.Length; place++)
                Consider(place);

            while (queue.TryDequeue(out var next, out _))
            {
                if (next.Version != versions[next.Place] || isFixed[next.Place]
                    || Cheapest(next.Place) is not var (onto, error) || error > mostError)
                    continue;

                Neighbours(next.Place, neighbours);
                touched.Clear();
                touched.AddRange(neighbours);
                Move(next.Place, onto);
                foreach (var place in touched)
                    Consider(place);
            }

            void Consider(int place)
            {
                versions[place]++;
                if (!isFixed[place] && Cheapest(place) is var (_, error) && error <= mostError)
                    queue.Enqueue((place, versions[place]), error);
            }
        }

        public int[][] Result(int count)
        {
            var parts = new List<int>[count];
            for (var part = 0; part < count; part++)
                parts[part] = [];

            for (var i = 0; i < corners.Length; i += 3)
            {
                if (corners[i] < 0)
                    continue;

                for (var k = i; k < i + 3; k++)
                    vertices[corners[k]] = vertices[corners[k]] with { Position = places[at[k]] };

                parts[partOf[i / 3]].AddRange(corners.AsSpan(i, 3));
            }

            return [.. parts.Select(part => part.ToArray())];
        }

        private void Neighbours(int place, HashSet<int> found)
        {
            found.Clear();
            foreach (var t in around[place])
            {
                for (var k = 3 * t; k < 3 * t + 3; k++)
                    found.Add(at[k]);
            }

            found.Remove(place);
        }

        private (int Onto, float Error)? Cheapest(int place)
        {
            (int Onto, float Error)? best = null;
            Neighbours(place, neighbours);
            foreach (var onto in neighbours)
            {
                if (!HasLooksOf(onto, place) || (lookAt[place] < 0 && !Divides(place, onto)))
                    continue;

                var error = (errors[place] + errors[onto]).At(places[onto]);
                if ((best is null || error < best.Value.Error) && Keeps(place, onto))
                    best = (onto, error);
            }

            return best;
        }

        private bool HasLooksOf(int onto, int place) => lookAt[place] >= 0
            ? lookAt[onto] == lookAt[place] || (lookAt[onto] < 0 && looksAt[onto].Contains(lookAt[place]))
            : lookAt[onto] < 0 && looksAt[place].IsSubsetOf(looksAt[onto]);

        // Whether the looks on the two sides of the edge differ, so that a place between looks moves along their border.
        private bool Divides(int place, int onto)
        {
            var one = -1;
            foreach (var t in around[place])
            {
                if (!Holds(t, onto))
                    continue;

                var look = lookOfCorner[corners[Corner(t, place)]];
                if (one >= 0 && one != look)
                    return true;

                one = look;
            }

            return false;
        }

        // Whether the surface stays whole and no triangle turns over or loses its area when the place moves onto its
        // neighbour, whose own neighbours these are.
        private bool Keeps(int place, int onto)
        {
            var shared = 0;
            foreach (var t in around[place])
            {
                if (Holds(t, onto))
                {
                    shared++;
                    continue;
                }

                var before = Normal(t, place, places[place]);
                var after = Normal(t, place, places[onto]);
                if (Vector3.Dot(before, after) <= LeastTurnAgreement * before.Length() * after.Length())
                    return false;
            }

            // Each of the two triangles on the edge has one more place, which both ends neighbour; any other that both
            // neighboured would be pinched into a fold.
            Neighbours(onto, common);
            common.IntersectWith(neighbours);
            return shared == 2 && common.Count == 2;
        }

        private bool Holds(int triangle, int place) =>
            at[3 * triangle] == place || at[3 * triangle + 1] == place || at[3 * triangle + 2] == place;

        private int Corner(int triangle, int place) =>
            at[3 * triangle] == place ? 3 * triangle : at[3 * triangle + 1] == place ? 3 * triangle + 1 : 3 * triangle + 2;

        private Vector3 Normal(int triangle, int moved, Vector3 to)
        {
            Vector3 Place(int k) => at[3 * triangle + k] == moved ? to : places[at[3 * triangle + k]];
            return Vector3.Cross(Place(1) - Place(0), Place(2) - Place(0));
        }

        private void Move(int place, int onto)
        {
            foreach (var t in around[place])
            {
                if (!Holds(t, onto))
                {
                    at[Corner(t, place)] = onto;
                    around[onto].Add(t);
                    continue;
                }

                for (var k = 3 * t; k < 3 * t + 3; k++)
                {
                    if (at[k] != place)
                        around[at[k]].Remove(t);

                    corners[k] = -1;
                }
            }

            around[place].Clear();
            errors[onto] += errors[place];
            isFixed[place] = true;
        }
    }

    /// <summary>The sum of the squared distances from a point to a set of planes.</summary>
    private readonly record struct Quadric(
        double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz, double Zw, double Ww)
    {
        public static Quadric OfPlane(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() == 0)
                return default;

            var n = Vector3.Normalize(normal);
            double d = -Vector3.Dot(n, a);
            return new Quadric(
                n.X * n.X, n.X * n.Y, n.X * n.Z, n.X * d, n.Y * n.Y, n.Y * n.Z, n.Y * d, n.Z * n.Z, n.Z * d, d * d);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz, p.Xw + q.Xw, p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz,
            p.Zw + q.Zw, p.Ww + q.Ww);

        public float At(Vector3 p) => (float)(
            Xx * p.X * p.X + 2 * Xy * p.X * p.Y + 2 * Xz * p.X * p.Z + 2 * Xw * p.X + Yy * p.Y * p.Y + 2 * Yz * p.Y * p.Z
            + 2 * Yw * p.Y + Zz * p.Z * p.Z + 2 * Zw * p.Z + Ww);
    }
}
