/*
 * Declares the static class that loaders and components report failures to.
 */
namespace Pommo.Engine;

public static class Diagnostics;
