---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Finds the graphics that the canvas on its object draws under a point. Every canvas comes with one; disabling it lets the pointer through.
---@class Engine.CanvasRaycaster : Engine.Component
Engine.CanvasRaycaster = {}
