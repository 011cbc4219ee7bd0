---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A half-line. The direction is kept at unit length.
---@class Engine.Ray
---@field origin Engine.Vector3 # Where it starts, in world space.
---@field direction Engine.Vector3 # Which way it runs, in world space, at unit length; zero for a zero direction, and such a ray meets nothing.
---@field New fun(origin: Engine.Vector3, direction: Engine.Vector3): Engine.Ray # A half-line. The direction is kept at unit length. origin: Where it starts, in world space. direction: Which way it runs, of any length; a zero one stays zero, and meets nothing.
---@field PointAt fun(self: Engine.Ray, distance: number): Engine.Vector3 # The point that far along it from its origin, in world units; a negative distance lies behind the origin, and a ray of zero direction gives its origin.
Engine.Ray = {}
