---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Puts its object, and the field of view of its camera, where the live VirtualCamera says.
---@class Engine.CameraBrain : Engine.Component
Engine.CameraBrain = {}
