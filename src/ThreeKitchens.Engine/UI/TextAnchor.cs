/*
 * Names the horizontal alignments a Text can take, Center by default.
 */
namespace ThreeKitchens.Engine;

public enum TextAnchor { Left, Center, Right }
