namespace Stillhunt.Content.Models.Birds;

/// <summary>The sheets of facets that skin and feathers are made of.</summary>
static class Vanes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Its front is up when the rows follow each other to the right and the columns backward.</summary>
        /// <param name="color">Of a cell, by its row, its column and which of its two facets is meant.</param>
        public void Grid(int rows, int columns, Func<int, int, Corner> corner, Func<int, int, int, Color> color)
        {
            var numbers = new int[rows + 1, columns + 1];
            for (var row = 0; row <= rows; row++)
            {
                for (var column = 0; column <= columns; column++)
                {
                    numbers[row, column] = mesh.Add(corner(row, column));
                    if (row == 0 || column == 0)
                        continue;

                    var (first, last) = (numbers[row - 1, column - 1], numbers[row, column]);
                    mesh.Triangle(first, numbers[row, column - 1], last, color(row - 1, column - 1, 0));
                    mesh.Triangle(first, last, numbers[row - 1, column], color(row - 1, column - 1, 1));
                }
            }
        }

        /// <summary>One face of a flight feather: bands of colour between two edges, and then a point.</summary>
        /// <param name="edge">The corner on edge 0 or 1 at a share of the feather's length.</param>
        /// <param name="bands">Where each colour begins. The last is the point.</param>
        public void Feather(Func<int, float, Corner> edge, Corner tip, (float From, Color Color)[] bands, bool isTop)
        {
            var (first, second) = isTop ? (0, 1) : (1, 0);
            mesh.Grid(
                1, bands.Length - 1,
                (side, band) => edge(side == 0 ? first : second, bands[band].From), (_, band, _) => bands[band].Color);
            var (notch, color) = bands[^1];
            mesh.Triangle(mesh.Add(edge(first, notch)), mesh.Add(edge(second, notch)), mesh.Add(tip), color);
        }
    }
}
