---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- A box along the axes.
---@class Engine.Bounds
---@field center Engine.Vector3
---@field size Engine.Vector3
---@field extents Engine.Vector3 # (read-only)
---@field max Engine.Vector3 # (read-only)
---@field min Engine.Vector3 # (read-only)
---@field Contains fun(self: Engine.Bounds, point: Engine.Vector3): boolean
---@field FromMinMax fun(min: Engine.Vector3, max: Engine.Vector3): Engine.Bounds
---@field Including fun(self: Engine.Bounds, other: Engine.Bounds): Engine.Bounds
---@field Including fun(self: Engine.Bounds, point: Engine.Vector3): Engine.Bounds
---@field New fun(): Engine.Bounds
---@field New fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds # A box along the axes.
---@field Transformed fun(self: Engine.Bounds, matrix: userdata): Engine.Bounds # The smallest box that holds this one after it went through the matrix.
Engine.Bounds = {}
