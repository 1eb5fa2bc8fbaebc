#pragma warning disable IDE0130 // The compiler looks for this type by its full name.
namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for .NET Standard 2.0, which generators must target.</summary>
internal static class IsExternalInit;
