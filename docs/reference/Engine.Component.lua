---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Behaviour attached to a scene object. Wake and enable run inside the call that adds or copies it, or on the object's first activation; start runs before its first step. An exception from a hook is logged and goes no further. Make one with SceneObject.AddComponent.
---@class Engine.Component : Engine.EngineObject
---@field enabled boolean # Whether it runs while its object is active; switching it runs the enable or disable hook. On unless set.
---@field isRunning boolean # (read-only) True from the enable hook to the disable hook: enabled, and on an active object.
---@field sceneObject Engine.SceneObject # (read-only) The object it belongs to, for all its life.
---@field transform Engine.Transform # (read-only) Its object's transform.
---@field GetComponent fun(self: Engine.Component, type: class): Engine.Component? # The first component of the class, or of a class derived from it, on the same object, enabled or not; nil when there is none, and for a class that is no component.
---@field GetComponent fun(self: Engine.Component, typeName: string): Engine.Component? # The first component on the same object whose class, or one of its base classes, has this name, short or with its namespace ("Camera", "Engine.Camera") and in its own letter case; nil when it has none. An error naming the nearest class names when no component class has this name.
---@field GetComponentInChildren fun(self: Engine.Component, type: class, includeInactive?: boolean): Engine.Component? # The first component of the class on the same object, then below it, depth first; inactive objects below are passed over unless includeInactive. Nil when there is none. Defaults: includeInactive = false.
---@field GetComponentInParent fun(self: Engine.Component, type: class, includeInactive?: boolean): Engine.Component? # The first component of the class on the same object or its ancestors, nearest first; objects inactive in the scene, by their own flag or an ancestor's, are passed over unless includeInactive. Nil when there is none. Defaults: includeInactive = false.
---@field GetComponentsInChildren fun(self: Engine.Component, type: class, includeInactive?: boolean): Engine.Component[] # All components of the class on the same object and below it, depth first; inactive objects below are passed over unless includeInactive. An empty list when there are none. Defaults: includeInactive = false.
Engine.Component = {}

--- The first component of the class, or of a class derived from it, on the same object, enabled or not; nil when there is none, and for a class that is no component.
---@generic T : Engine.Component
---@param self Engine.Component
---@param type T
---@return T?
function Engine.Component.GetComponent(self, type) end

--- The first component of the class on the same object, then below it, depth first; inactive objects below are passed over unless includeInactive. Nil when there is none. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Engine.Component.GetComponentInChildren(self, type, includeInactive) end

--- The first component of the class on the same object or its ancestors, nearest first; objects inactive in the scene, by their own flag or an ancestor's, are passed over unless includeInactive. Nil when there is none. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Engine.Component.GetComponentInParent(self, type, includeInactive) end

--- All components of the class on the same object and below it, depth first; inactive objects below are passed over unless includeInactive. An empty list when there are none. Defaults: includeInactive = false.
---@generic T : Engine.Component
---@param self Engine.Component
---@param type T
---@param includeInactive? boolean
---@return T[]
function Engine.Component.GetComponentsInChildren(self, type, includeInactive) end
