/*
 * Selects how loops repeat; under Yoyo, a Sequence plays odd loops, counted from 0, backwards.
 */
namespace ThreeKitchens.Engine;

public enum LoopType { Restart, Yoyo }
