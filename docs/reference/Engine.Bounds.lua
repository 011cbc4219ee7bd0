---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A box along the axes. A negative part of its size swaps that part of min and max, and such a box contains no point.
---@class Engine.Bounds
---@field center Engine.Vector3 # Its middle.
---@field size Engine.Vector3 # Its whole length along each axis.
---@field extents Engine.Vector3 # (read-only) Half its size, from the centre to a face along each axis.
---@field max Engine.Vector3 # (read-only) Its corner of the highest x, y and z.
---@field min Engine.Vector3 # (read-only) Its corner of the lowest x, y and z.
---@field Contains fun(self: Engine.Bounds, point: Engine.Vector3): boolean # Whether the point lies inside the box or on its surface.
---@field FromMinMax fun(min: Engine.Vector3, max: Engine.Vector3): Engine.Bounds # The box between two opposite corners; where a part of min lies above that of max, that part of the size is negative.
---@field Including fun(self: Engine.Bounds, other: Engine.Bounds): Engine.Bounds # The smallest box that holds both boxes; a box of size zero counts as a point, as in the form with a point.
---@field Including fun(self: Engine.Bounds, point: Engine.Vector3): Engine.Bounds # The smallest box that holds this one and the point. A box of size zero counts as a point, so one from New() keeps the origin in.
---@field New fun(): Engine.Bounds # The value with every field zero.
---@field New fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds # A box along the axes. A negative part of its size swaps that part of min and max, and such a box contains no point. Center: Its middle. Size: Its whole length along each axis.
---@field Transformed fun(self: Engine.Bounds, matrix: userdata): Engine.Bounds # The smallest box that holds this one after it went through the 4 x 4 matrix; no member gives scripts a matrix, so this serves the shell.
Engine.Bounds = {}
