/*
 * Grey draws the texture's grey twin; Additive zeroes the premultiplied alpha.
 */
namespace Brassmoor.Engine;

public enum Material { Normal, Grey, Additive }
