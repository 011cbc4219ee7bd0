---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- The picture's size in pixels, with the origin at the bottom left.
---@class Engine.Screen
---@field dpi number # (static read-only)
---@field height integer # (static read-only)
---@field size Engine.Vector2 # (static read-only)
---@field width integer # (static read-only)
Engine.Screen = {}
