/*
 * Lists the three vertical placements; an unset value is Top.
 */
namespace Tessaloo.Engine.UI;

public enum VerticalAlign { Top, Middle, Bottom }
