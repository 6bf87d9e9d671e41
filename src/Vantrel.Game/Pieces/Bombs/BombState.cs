/*
 * Lists a bomb's states; FakeBomb, for one, answers hits only in Idle.
 */
namespace Vantrel.Pieces;

public enum BombState { Idle, Detonated, Exploding, Asleep, InInventory, Dragged, Destroyed, ManualDetonation }
