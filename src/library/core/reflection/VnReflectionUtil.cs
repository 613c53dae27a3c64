/*
 * Looks up a member by name through one of the Find methods, turns a null result into an
 * exception, then reads, writes or calls it by reflection. The Field, Property and Method helpers
 * each pass their finder to Require, and the generic forms send the boxed result through Cast.
 * Overloads taking a Type act with a null target; those taking an object search its run-time type.
 * The compiler chooses between them by declared type, so a Type held in a variable of type object
 * is treated as an instance. Nothing found is stored here between calls.
 */
using System.Reflection;

namespace Brickvolley.Core;

/// <summary>Reaches members by name, whatever their visibility. Given a type, it acts on static members.</summary>
/// <remarks>A missing member is a <see cref="MissingMemberException"/>, except in the Find and Has forms.</remarks>
public static class VnReflectionUtil
{
    /// <summary>
    /// FlattenHierarchy adds the public and protected static members of base types. Private members
    /// of a base type are still not found from a derived type, so a lookup for one must start at
    /// the type that declares it.
    /// </summary>
    public const BindingFlags FULL_BINDING = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// An overloaded name throws AmbiguousMatchException here instead of giving true, since the
    /// lookup passes no parameter types.
    /// </summary>
    public static bool HasMethod(object target, string methodName) => FindMethod(target.GetType(), methodName) != null;

    /// <summary>Whether the object's own type declares the method; inheriting it does not count.</summary>
    public static bool HasExactMethod(object target, string methodName) => Declares(target.GetType(), methodName);

    public static bool HasBaseExactMethod(object target, string methodName) =>
        Declares(target.GetType().BaseType, methodName);

    /// <summary>
    /// BaseType is null above object, and Declares then answers false, so a shallow hierarchy needs
    /// no check by the caller.
    /// </summary>
    public static bool HasBaseBaseExactMethod(object target, string methodName) =>
        Declares(target.GetType().BaseType?.BaseType, methodName);

    public static FieldInfo? FindField(Type type, string name) => type.GetField(name, FULL_BINDING);

    public static PropertyInfo? FindProperty(Type type, string name) => type.GetProperty(name, FULL_BINDING);

    /// <exception cref="AmbiguousMatchException">The method is overloaded.</exception>
    public static MethodInfo? FindMethod(Type type, string name) => type.GetMethod(name, FULL_BINDING);

    /// <summary>
    /// Overloads do not throw here, as the first match is taken; a method found this way is refused
    /// later by ValueOf.
    /// </summary>
    public static MemberInfo? FindMember(Type type, string name) => type.GetMember(name, FULL_BINDING).FirstOrDefault();

    public static object? GetFieldValue(Type type, string fieldName) => Field(type, fieldName).GetValue(null);

    public static object? GetFieldValue(object obj, string fieldName) => Field(obj.GetType(), fieldName).GetValue(obj);

    public static T? GetFieldValue<T>(Type type, string fieldName) => Cast<T>(GetFieldValue(type, fieldName));

    public static T? GetFieldValue<T>(object obj, string fieldName) => Cast<T>(GetFieldValue(obj, fieldName));

    public static void SetFieldValue(Type type, string fieldName, object? value) =>
        Field(type, fieldName).SetValue(null, value);

    public static void SetFieldValue(object obj, string fieldName, object? value) =>
        Field(obj.GetType(), fieldName).SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string propertyName) =>
        Property(obj.GetType(), propertyName).GetValue(obj);

    public static T? GetPropertyValue<T>(Type type, string propertyName) =>
        Cast<T>(Property(type, propertyName).GetValue(null));

    public static T? GetPropertyValue<T>(object obj, string propertyName) =>
        Cast<T>(GetPropertyValue(obj, propertyName));

    public static void SetPropertyValue(Type type, string propertyName, object? value) =>
        Property(type, propertyName).SetValue(null, value);

    public static void SetPropertyValue(object obj, string propertyName, object? value) =>
        Property(obj.GetType(), propertyName).SetValue(obj, value);

    public static void InvokeMethod(Type type, string methodName, params object?[] args) =>
        Method(type, methodName).Invoke(null, args);

    /// <summary>
    /// An exception thrown inside the invoked method arrives wrapped in a
    /// TargetInvocationException. An object array passed as the only argument is spread into
    /// separate arguments.
    /// </summary>
    public static object? InvokeMethod(object obj, string methodName, params object?[] args) =>
        Method(obj.GetType(), methodName).Invoke(obj, args);

    public static T? InvokeMethod<T>(Type type, string methodName, params object?[] args) =>
        Cast<T>(Method(type, methodName).Invoke(null, args));

    public static T? InvokeMethod<T>(object obj, string methodName, params object?[] args) =>
        Cast<T>(InvokeMethod(obj, methodName, args));

    /// <summary>The value of a field or of a property, whichever has the name.</summary>
    public static T? GetMemberValue<T>(object target, string memberName) =>
        Cast<T>(ValueOf(Require(FindMember, target.GetType(), memberName), target));

    /// <summary>Assigns the public instance fields of T. References are shared, not copied.</summary>
    public static void CopyFields<T>(T from, T to) where T : class
    {
        // The type is the compile-time T, so fields that a subclass adds are left alone when T is
        // its base.
        foreach (var field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(to, field.GetValue(from));
    }

    static object? ValueOf(MemberInfo member, object target)
    {
        try
        {
            return member switch
            {
                FieldInfo field => field.GetValue(target),
                PropertyInfo property => property.GetValue(target),
                _ => throw new ArgumentException("MemberInfo is not of type FieldInfo or PropertyInfo", nameof(member)),
            };
        }
        catch (TargetParameterCountException failure)
        {
            // Reading an indexer without its index arguments ends up here.
            throw new ArgumentException("MemberInfo has index parameters", nameof(member), failure);
        }
    }

    static bool Declares(Type? type, string methodName) =>
        type?.GetMethod(methodName, FULL_BINDING | BindingFlags.DeclaredOnly) != null;

    static FieldInfo Field(Type type, string name) => Require(FindField, type, name);

    static PropertyInfo Property(Type type, string name) => Require(FindProperty, type, name);

    static MethodInfo Method(Type type, string name) => Require(FindMethod, type, name);

    static TMember Require<TMember>(Func<Type, string, TMember?> find, Type type, string name) where TMember : class =>
        find(type, name) ?? throw new MissingMemberException(type.Name, name);

    /// <summary>
    /// Unboxing needs the exact type: a boxed int 3 asked for as float throws InvalidCastException
    /// and is not converted to 3.0. Null becomes the default, so asking for an int gives 0.
    /// </summary>
    static T? Cast<T>(object? value) => value == null ? default : (T)value;
}
