---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- The picture's size in pixels, with the origin at the bottom left.
---@class Engine.Screen
---@field dpi number # (static read-only) Pixels to an inch, as the device says; 96 when it does not.
---@field height integer # (static read-only) The height of the picture, in pixels: the window's drawing area, 1334 without a window, following the window as it is resized.
---@field size Engine.Vector2 # (static read-only) The width and height of the picture, in pixels.
---@field width integer # (static read-only) The width of the picture, in pixels: the window's drawing area, 750 without a window, following the window as it is resized.
Engine.Screen = {}
