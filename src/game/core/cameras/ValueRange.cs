/*
 * Holds two mutable bounds as a value, without checking their order.
 */
namespace Thornwick.Game;

public record struct ValueRange(float Min, float Max);
