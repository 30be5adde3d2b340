namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for the old runtime that compiler extensions must target.</summary>
internal static class IsExternalInit;
