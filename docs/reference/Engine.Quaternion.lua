---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A rotation as four numbers, x, y and z for the axis and w for the angle, as a plain Lua value. Most members take and give Euler angles in degrees instead, and scripts seldom set the four numbers by hand.
---@class Engine.Quaternion
---@field x number # The x part of the axis, times the sine of half the angle.
---@field y number # The y part of the axis, times the sine of half the angle.
---@field z number # The z part of the axis, times the sine of half the angle.
---@field w number # The cosine of half the angle: 1 for no turn at all.
---@field eulerAngles Engine.Vector3 # (read-only) The Euler angles, each from 0 to 360. Straight up or down, all of the roll goes into y.
---@field identity Engine.Quaternion # (static read-only) No rotation at all.
---@field inverted Engine.Quaternion # (read-only) The opposite turn of a unit rotation: x, y and z negated. For a rotation of another length it is no inverse; take normalized first.
---@field normalized Engine.Quaternion # (read-only) The rotation at unit length; all zeros count as no rotation.
---@field Angle fun(from: Engine.Quaternion, to: Engine.Quaternion): number # The angle of the shortest turn between two unit rotations, in degrees from 0 to 180.
---@field AngleAxis fun(degrees: number, axis: Engine.Vector3): Engine.Quaternion # A turn of so many degrees about an axis of any length; Quaternion.identity for a zero axis.
---@field Euler fun(angles: Engine.Vector3): Engine.Quaternion # The rotation of Euler angles in degrees, turning about z, then x, then y.
---@field Euler fun(x: number, y: number, z: number): Engine.Quaternion # The rotation of Euler angles in degrees, turning about z, then x, then y.
---@field FromTo fun(from: Engine.Vector3, to: Engine.Vector3): Engine.Quaternion # The shortest turn that takes one direction to another; Quaternion.identity when one is zero, and a half turn about some axis across them when they are opposite.
---@field LerpClamped fun(from: Engine.Quaternion, to: Engine.Quaternion, t: number): Engine.Quaternion # The rotation a share t of the way between two, by straight blending, normalised; t is kept within 0 to 1.
---@field LookRotation fun(forward: Engine.Vector3): Engine.Quaternion # Points z along forward, with y as near to the world's up as it can be; Quaternion.identity for a zero forward, and the shortest turn from z for one straight up or down.
---@field LookRotation fun(forward: Engine.Vector3, up: Engine.Vector3): Engine.Quaternion # Points z along forward, with y as near to up as it can be; Quaternion.identity for a zero forward, and the shortest turn from z for one along up or a zero up.
---@field New fun(x: number, y: number, z: number, w: number): Engine.Quaternion # A rotation from the four numbers of a quaternion, taken as they are; Euler and AngleAxis make one from angles.
---@field Rotate fun(self: Engine.Quaternion, vector: Engine.Vector3): Engine.Vector3 # The vector turned by the rotation, which should be of unit length; one of another length also scales the vector by the square of its length.
---@field SlerpClamped fun(from: Engine.Quaternion, to: Engine.Quaternion, t: number): Engine.Quaternion # The rotation a share t of the way between two along the shortest arc, at an even pace; t is kept within 0 to 1.
---@operator mul(number): Engine.Quaternion
---@operator mul(Engine.Quaternion): Engine.Quaternion
Engine.Quaternion = {}
