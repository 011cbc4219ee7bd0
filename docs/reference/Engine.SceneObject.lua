---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.SceneObject : Engine.EngineObject
---@field NoTag string # static read-only
---@field activeInHierarchy boolean # read-only
---@field activeSelf boolean # read-only
---@field components Engine.Component[] # read-only
---@field isTemplate boolean # read-only
---@field layer integer
---@field survivesSceneLoads boolean
---@field tag string
---@field transform Engine.Transform # read-only
---@field AddComponent fun(self: Engine.SceneObject, type: class): Engine.Component
---@field AddComponent fun(self: Engine.SceneObject, typeName: string): Engine.Component
---@field Copy fun(self: Engine.SceneObject, parent?: Engine.Transform?): Engine.SceneObject
---@field DestroyAfter fun(self: Engine.SceneObject, seconds: number)
---@field GetComponent fun(self: Engine.SceneObject, type: class): Engine.Component?
---@field GetComponent fun(self: Engine.SceneObject, typeName: string): Engine.Component?
---@field GetComponentInChildren fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component?
---@field GetComponentInParent fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component?
---@field GetComponents fun(self: Engine.SceneObject, type: class): Engine.Component[]
---@field GetComponentsInChildren fun(self: Engine.SceneObject, type: class, includeInactive?: boolean): Engine.Component[]
---@field GetOrAddComponent fun(self: Engine.SceneObject, type: class): Engine.Component
---@field New fun(name?: string): Engine.SceneObject
---@field New fun(name: string, ...: class): Engine.SceneObject
---@field Send fun(self: Engine.SceneObject, method: string): boolean
---@field SetActive fun(self: Engine.SceneObject, active: boolean)
Engine.SceneObject = {}
